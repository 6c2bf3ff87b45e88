namespace Aquarium.Game.UI;

/// <summary>The theme's surfaces.</summary>
public enum ePanel
{
    /// <summary>The aqua frame of a dialog, around its paper.</summary>
    Frame,
    Paper,

    /// <summary>A cream panel that floats over the water by itself.</summary>
    Cream,
    Card,
    GoldCard,
    GreyCard,

    /// <summary>Nearly square, so that a narrow tab still has room for a large icon.</summary>
    Tab,
    ChosenTab,

    /// <summary>A sunken area on cream, as behind a list.</summary>
    Well,

    /// <summary>Pale water, behind the picture of a fish or a decoration.</summary>
    Pool,
    DeepPool,

    /// <summary>Dark glass for white text over the water.</summary>
    Glass,
    GlassPill,
    Toast,
    Bubble,
    Field,
    Track,

    /// <summary>Nothing but a gloss, to lay over something tinted.</summary>
    Sheen,

    /// <summary>This and the next two are white, to be tinted.</summary>
    Bar,
    Disc,
    Ring,
    Selection,
    Veil,
    Dot,
}
