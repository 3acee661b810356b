/*
 * Checks the back button over time after a click: only its icon is scaled, and it is back at rest
 * while the button still takes no clicks.
 */
using static Verdimere.Tests.BoardSaves;

namespace Verdimere.Tests;

public sealed class BoardWindowTests
{
    [Fact]
    public void The_back_button_stays_still_under_the_finger_punches_its_picture_and_rests_for_two_seconds()
    {
        using var game = Play();
        var back = (IconButton)game.Find("BackButton");
        var basket = (Button)game.Find("BoardBasketButton");
        Assert.Equal((1f, 1f), (back.PressedScale, basket.PressedScale));

        game.Click(back);
        game.Wait(0.1f);
        Assert.NotEqual(Vector2.One, back.Icon.Scale);
        game.Wait(0.2f);
        Assert.Equal((Vector2.One, false), (back.Icon.Scale, back.Enabled));

        // Makes 2.1 s since the click, just past the rest.
        game.Wait(1.8f);
        Assert.True(back.Enabled);
    }
}
