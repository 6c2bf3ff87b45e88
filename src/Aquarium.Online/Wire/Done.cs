namespace Aquarium.Online;

/// <summary>The body of a success that has nothing more to say.</summary>
public sealed record Done(bool Ok)
{
    public static readonly Done VALUE = new(true);
}
