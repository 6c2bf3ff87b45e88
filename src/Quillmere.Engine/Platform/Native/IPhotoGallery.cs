namespace Quillmere.Engine;

/// <summary>The user's pictures. Answers arrive on the main thread, in a later frame.</summary>
public interface IPhotoGallery
{
    bool HasAccess { get; }

    void RequestAccess(Action<bool> answered);

    void Save(Texture picture, Action<bool> finished);
}
