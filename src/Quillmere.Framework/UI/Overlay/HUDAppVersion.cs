namespace Quillmere.Framework;

/// <summary>Shows the app's version in the label below it.</summary>
public sealed class HUDAppVersion : Component
{
    protected override void OnStart() =>
        Owner.Subtree().OfType<UILabel>().FirstOrDefault()?.Text = Services.Find<INativeServices>()?.AppVersion ?? "";
}
