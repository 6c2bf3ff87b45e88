namespace Aquarium.Game.UI;

/// <summary>Which of the decoration editor's two resets is to be confirmed.</summary>
public enum eDecoResetPopupType
{
    Reset = 0,
    ResetDefault = 1,
}
