namespace Quillmere.Engine;

/// <summary>Hands a picture to other apps.</summary>
public interface ISharing
{
    /// <summary>Whether the photo-feed app is there to take <see cref="PostToFeed"/>.</summary>
    bool IsFeedAppPresent { get; }

    void PostToFeed(Texture picture);

    void Share(Texture picture, string message);
}
