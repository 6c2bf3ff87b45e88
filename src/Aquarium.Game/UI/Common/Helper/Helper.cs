namespace Aquarium.Game;

// TODO(tutorials)
public sealed class Helper : Component
{
    public void SetData(UIBase root, bool isBlocked, HelperUIActiveData? uiActiveData, HelperMessageData? messageData,
        HelperPointerData? pointerData)
    {
    }

    public void UpdateMessageData(HelperMessageData messageData)
    {
    }

    public void Release()
    {
    }
}

public sealed class HelperUIActiveData;

public sealed class HelperMessageData;

public sealed class HelperPointerData;
