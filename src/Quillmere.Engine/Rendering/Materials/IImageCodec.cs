namespace Quillmere.Engine;

/// <summary>Turns textures into picture files and back. Safe on any thread.</summary>
public interface IImageCodec
{
    byte[] EncodePng(Texture texture);

    byte[] EncodeJpeg(Texture texture);

    /// <summary>Null when the bytes are no picture, or an absurdly large one.</summary>
    Texture? Decode(byte[] file);
}
