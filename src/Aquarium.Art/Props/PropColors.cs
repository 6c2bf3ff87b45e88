/*
 * Holds one palette that MarkerPictures and FoodModels import with using static, so changing a
 * value here recolours the models and pictures together; where a picture needs a translucent
 * shade, it calls WithAlpha on the spot.
 */
namespace Aquarium.Art;

/// <summary>The colours that the small props share with the screens.</summary>
internal static class PropColors
{
    public static readonly Color NAVY = Color.FromHex("17375E");
    public static readonly Color CREAM = Color.FromHex("FFF8EC");
    public static readonly Color AQUA = Color.FromHex("19B8D4");
    public static readonly Color PALE_AQUA = Color.FromHex("8FE9F5");
    public static readonly Color GREEN = Color.FromHex("3DB548");
    public static readonly Color LIME = Color.FromHex("B4F25E");
    public static readonly Color GOLD = Color.FromHex("FFB01F");
    public static readonly Color LEMON = Color.FromHex("FFF07A");
    public static readonly Color CORAL = Color.FromHex("F5503F");
    public static readonly Color PEACH = Color.FromHex("FF9A7A");
}
