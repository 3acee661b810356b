namespace Verdimere.Driver;

/// <summary>Shorthands for what every screen shares.</summary>
public static class InterfaceDriving
{
    extension(GameDriver game)
    {
        /// <summary>The floating text on screen, if there is one.</summary>
        public string? FloatingText => game.Find<SmallSuggestionView>().ShownTexts().SingleOrDefault();

        public AudioChannel Channel(AudioSourceType type) => game.Stage.Mixer.Channels[(int)type];

        /// <summary>Presses on through a celebration, and gives the name of each thing that it presented.</summary>
        public List<string> ClickThroughCelebration()
        {
            var window = game.WaitFor<CelebrationUnlockWindow>();
            var next = window.Descendants().OfType<TextButton>().Single();
            var presented = new List<string>();
            while (window.IsActivated)
            {
                game.WaitUntil(() => next.CanBeClicked || !window.IsActivated);
                if (window.IsActivated)
                {
                    presented.Add(window.Shown<Label>().Single(label => label.Name == "Name").Text);
                    game.Click(next);
                }
            }

            return presented;
        }
    }
}
