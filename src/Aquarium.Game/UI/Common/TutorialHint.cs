namespace Aquarium.Game.UI;

/// <summary>A scene's one-time hint. A tutorial shows it, and plays its tween to make it fade away.</summary>
public static class TutorialHint
{
    private const float FADE_SECONDS = 0.35f;

    /// <summary>The hidden child "Tutorial" of a scene. It catches no taps: the guide overlay does.</summary>
    public static UINode Build(string icon, string titleKey, string key) => Build(icon, titleKey, key, out _);

    /// <summary>The same, with its message, for a scene whose advice depends on what the player has done.</summary>
    public static UINode Build(string icon, string titleKey, string key, out UILabel message)
    {
        var fade = new TweenAlphaCanvas { to = 0, Duration = FADE_SECONDS };
        var listener = new TweenEventListener();
        fade.Finished += listener.OnTweenFinished;

        var note = Kit.Note(Kit.Icon(icon, Theme.Size.HeroIcon).Bobbing(),
            Kit.Label(titleKey, eText.Heading), Kit.Paragraph(key).Out(out message), Kit.Label(Texts.HintTapToContinue, eText.Caption).Pulsing());
        return Kit.Screen(Kit.Solid(eColor.Dim).Fill(), note).Named("Tutorial").Hidden()
            .Having(fade).Having(listener).Having(new TweenObjectReset { Enabled = false });
    }
}
