namespace Quillmere.Framework;

/// <summary>A screen that fills the window. One shows at a time, below the popups.</summary>
public abstract class UIScene : UIBase;
