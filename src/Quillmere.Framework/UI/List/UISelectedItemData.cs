namespace Quillmere.Framework;

/// <summary>The data of a list row that can be selected.</summary>
public class UISelectedItemData
{
    public OnSelectedChangedEventHandler? selectedChangedEventHandler;
    private bool m_selected;

    public bool Selected
    {
        get => m_selected;
        set
        {
            if (m_selected != value)
            {
                m_selected = value;
                selectedChangedEventHandler.SafeInvoke(value);
            }
        }
    }
}
