namespace Quillmere.Framework;

/// <summary>The inputs and result callbacks of one opening of a screen.</summary>
public class UIBaseParam
{
    /// <summary>Whether the closed screen is kept, inactive, for its next opening.</summary>
    public virtual bool IsReusable => false;

    public virtual bool IsUseEscapeKey => true;

    /// <summary>Whether the popup below is hidden, instead of only losing its dim layer.</summary>
    public virtual bool IsDeactivatePrevPopup { get; set; }
}
