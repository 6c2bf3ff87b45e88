namespace Quillmere.Framework;

/// <summary>Receives the link that the app was opened with. No link has a meaning in this game.</summary>
public sealed class ProcessDeepLinkMgr : Component
{
    public string? deeplinkURL;

    public static ProcessDeepLinkMgr? Instance { get => field.OrNull(); private set; }

    public void onDeepLinkActivated(string url)
    {
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        if (Services.Find<INativeServices>()?.LaunchLink is { Length: > 0 } link)
        {
            onDeepLinkActivated(link);
        }
        else
        {
            deeplinkURL = "[none]";
        }

        World.KeepAcrossLoads(Owner);
    }
}
