namespace Verdimere.Online;

/// <summary>One question of the rating prompt: a picture with a few words, and a no and a yes below.</summary>
public class RateUsPanelBase : Panel
{
    /// <param name="question">Names the picture and begins the keys of the texts.</param>
    public RateUsPanelBase(string question, Action onYes, Action onNo)
        : base(860, 980)
    {
        AddTitle(Texts.Get($"{question}_title"));
        Top = Add(new Node(nameof(Top)).At(0, 60));
        Top.Add(Art.Image($"UI/Online/{question}").Sized(720, 450).At(0, 85));
        Top.Add(Theme.Body(Texts.Get($"{question}_text"), 40).Sized(720, 170).At(0, -240));
        No = Add(new TextButton(Texts.Get($"{question}_no"), Tone.Paper).Named(nameof(No)).Sized(344, 124).At(Anchor.Bottom, -188, 136));
        Yes = Add(new TextButton(Texts.Get($"{question}_yes")).Named(nameof(Yes)).Sized(344, 124).At(Anchor.Bottom, 188, 136));
        No.Clicked += onNo;
        Yes.Clicked += onYes;
    }

    protected Node Top { get; }

    protected TextButton No { get; }

    protected TextButton Yes { get; }
}
