using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Desktop;

/// <summary>Tells web addresses from files, programs and nonsense.</summary>
internal static class WebAddress
{
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
