namespace Quillmere.Framework;

/// <summary>The place of achievements among a scene's managers. The game awards none.</summary>
public sealed class AchievementMgr : Component;
