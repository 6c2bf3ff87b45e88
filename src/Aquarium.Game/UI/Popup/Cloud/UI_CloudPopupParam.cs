namespace Aquarium.Game.UI;

/// <summary>The summary of the cloud copy. A value is absent when the copy does not hold it.</summary>
public abstract class UI_CloudPopupParam : UIBaseParam
{
    public bool isNoSavedData;

    /// <summary>In local time.</summary>
    public DateTime savedTime;
    public int? level;

    /// <summary>From 0 to 1.</summary>
    public float? collection;
    public int? coin;
    public int? fishAmount;
    public int? decoAmount;

    /// <summary>Closes the popup itself.</summary>
    public OnEventHandler? okBtnEventHandler;
}

/// <summary>Asks whether to replace the cloud copy with the device's profile.</summary>
public sealed class UI_CloudSavePopupParam : UI_CloudPopupParam;

/// <summary>Asks whether to replace the device's profile with the cloud copy.</summary>
public sealed class UI_CloudLoadPopupParam : UI_CloudPopupParam;
