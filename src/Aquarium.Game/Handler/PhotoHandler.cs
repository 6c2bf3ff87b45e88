using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>Takes a picture of the screen, and saves or shares it.</summary>
public sealed class PhotoHandler : RuleHandler
{
    private Texture? m_screenshot;

    /// <summary>Captures this frame between two actions, which hide and restore what must not be in the picture.</summary>
    public void CaptureScreenshot(Action? beforeAction, Action? afterAction) => RunSequence(Capture(beforeAction, afterAction));

    /// <summary>Saves the last capture, asking for access to the gallery first when that is needed.</summary>
    public void SavePhoto()
    {
        if (m_screenshot is not { } photo)
        {
            return;
        }

        var gallery = Services.Get<IPhotoGallery>();
        if (gallery.HasAccess)
        {
            gallery.Save(photo, ConfirmSaved);
            return;
        }

        gallery.RequestAccess(isGranted =>
        {
            if (isGranted)
            {
                gallery.Save(photo, ConfirmSaved);
            }
        });
    }

    /// <summary>Shares the last capture. One of the own tank counts for the quest, even if the player backs out.</summary>
    public void SharePhoto(string message)
    {
        if (m_screenshot is null)
        {
            return;
        }

        var sharing = Services.Get<ISharing>();
        if (sharing.IsFeedAppPresent)
        {
            sharing.PostToFeed(m_screenshot);
        }
        else
        {
            sharing.Share(m_screenshot, message);
        }

        if (Game.FishbowlHandler.Current is { IsUserFishbowl: true })
        {
            Game.MiniQuestHandler.SetProgress(eQuestType.MINI_QUEST_PHOTO_SHARE, 1);
        }
    }

    private static void ConfirmSaved(bool isSaved)
    {
        if (isSaved)
        {
            Services.Get<IAlerts>().Show(
                Localization.Get(Texts.PopupImageSaveTitle),
                Localization.Get(Texts.PopupImageSaveDesc),
                new AlertButton(Localization.Get(Texts.BtnConfirm)));
        }
    }

    private IEnumerable<Wait> Capture(Action? beforeAction, Action? afterAction)
    {
        beforeAction.SafeInvoke();
        yield return Wait.EndOfFrame;
        m_screenshot = Util.Screen.Capture();
        afterAction.SafeInvoke();
    }
}
