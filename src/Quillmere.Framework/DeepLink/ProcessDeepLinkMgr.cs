namespace Quillmere.Framework;

/// <summary>Receives the link that the app was opened with. No link has a meaning in this game.</summary>
public sealed class ProcessDeepLinkMgr : Component
{
    public string? deeplinkURL;

    public static ProcessDeepLinkMgr? Instance { get => field.OrNull(); private set; }

#pragma warning disable IDE1006 // The design's own name, kept as it is.
    public void onDeepLinkActivated(string url)
#pragma warning restore IDE1006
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
