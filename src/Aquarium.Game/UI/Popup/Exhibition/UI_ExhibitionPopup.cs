/*
 * Pages through a configured list of pictures, sliding between two reused items and caching each
 * picture that arrives. The arrows and the idle timer all go through TurnPage, which refuses while
 * a slide moves or a download runs. Otherwise RefreshItem swaps the items, and RefreshData fills
 * the new current one from the cache or starts a download that ends in OnDownloaded.
 * m_currentIndex is the page, and m_currentItemIndex, 0 or 1, is the item that shows it.
 */
using Aquarium.Game.Config;
using Aquarium.Online;
using eDirection = Aquarium.Game.UI.UI_ExhibitionItem.eDirection;

namespace Aquarium.Game.UI;

/// <summary>A slideshow of pictures from the web, which pages on by itself while the player only watches.</summary>
[UIPrefabPath("UI/Popup/UI_ExhibitionPopup")]
public sealed partial class UI_ExhibitionPopup : UIPopup<UI_ExhibitionPopupParam>
{
    private const int DOWNLOAD_SECONDS = 5;

    /// <summary>By page, for as long as the app runs.</summary>
    private static readonly RunLocal<Dictionary<int, Texture>> m_imageCacheDict = new(static () => []);

    /// <summary>
    /// Filled by Layout, so CurrentItem can be used only after that.
    /// </summary>
    private readonly UI_ExhibitionItem[] m_items = new UI_ExhibitionItem[2];
    private readonly IReadOnlyList<string> m_imageUrlList = GameConfig.Exhibition.Pictures;
    private readonly float m_autoPageInterval = 5;
    private UIButton m_infoBtn = null!;
    private UILabel m_pictureNumberText = null!;
    private UINode m_pictureLoading = null!;
    private UIButton m_leftBtn = null!;
    private UIButton m_rightBtn = null!;
    private UILabel m_pageText = null!;
    private UINode m_infoPopup = null!;
    private UIButton m_infoPopupCloseBtn = null!;
    private int m_currentIndex;
    private int m_currentItemIndex;
    /// <summary>
    /// Seconds without input. It stands still during a download and goes back to 0 on any key or
    /// touch.
    /// </summary>
    private float m_inactivityTimer;


    public UI_ExhibitionItem CurrentItem => m_items[m_currentItemIndex];

    public bool IsAnimationItem => CurrentItem.IsAnimation;

    /// <summary>
    /// The icon doubles as the flag: RefreshData shows it and OnDownloaded hides it. Hiding it
    /// elsewhere would let pages turn in the middle of a download.
    /// </summary>
    public bool IsDownloadingImage => m_pictureLoading.Active;

    protected override void OnSetup(UI_ExhibitionPopupParam param)
    {
        // A setup during a download must not start another one; OnDownloaded will finish the
        // current page.
        if (!IsDownloadingImage)
        {
            RefreshData(m_currentIndex);
        }
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // An open info panel takes the close for itself, and the popup closes only on the next
        // one.
        if (m_infoPopup.Active)
        {
            m_infoPopup.SetActive(false);
        }
        else
        {
            base.OnCloseBtnClick(go);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_infoBtn.SetClickEvent(OnInfoBtnClick);
        m_leftBtn.SetClickEvent(OnLeftBtnClick);
        m_rightBtn.SetClickEvent(OnRightBtnClick);
        m_infoPopupCloseBtn.SetClickEvent(OnCloseBtnClick);
    }

    protected override void OnFrame()
    {
        if (Input.IsAnyKeyHeld || !Input.Touches.IsEmpty)
        {
            m_inactivityTimer = 0;
        }
        else if (!IsDownloadingImage && (m_inactivityTimer += Clock.Delta) > m_autoPageInterval)
        {
            m_inactivityTimer = 0;
            TurnPage(1);
        }
    }

    /// <summary>A bare file name is one of the pictures that the game service has.</summary>
    private static string AddressOf(string picture) =>
        picture.Contains('/') ? picture : Services.Get<ServiceClient>().PageAddress(Routes.EXHIBITION_PICTURE.With(picture));

    private void OnInfoBtnClick(SceneObject? go) => m_infoPopup.SetActive(true);

    private void OnLeftBtnClick(SceneObject? go) => TurnPage(-1);

    private void OnRightBtnClick(SceneObject? go) => TurnPage(1);

    private void TurnPage(int step)
    {
        if (IsAnimationItem || IsDownloadingImage)
        {
            return;
        }

        // The swap comes first, because RefreshData writes to CurrentItem, which must already be
        // the incoming slide. One minus the index gives the other of the two.
        RefreshItem(1 - m_currentItemIndex, step > 0 ? eDirection.Left : eDirection.Right);
        // Adding the count keeps the sum from going negative: with 8 pictures, a step of -1 from
        // index 0 gives 7, and a step of 1 from index 7 gives 0.
        RefreshData((m_currentIndex + step + m_imageUrlList.Count) % m_imageUrlList.Count);
    }

    private void RefreshItem(int index, eDirection direction)
    {
        // CurrentItem is the outgoing slide here and the incoming one after the index changes;
        // both get the same direction, so they move together.
        CurrentItem.Out(direction);
        m_currentItemIndex = index;
        CurrentItem.In(direction);
    }

    private void RefreshData(int index)
    {
        m_currentIndex = index;
        m_pictureNumberText.Text = $"{index + 1}";
        m_pageText.Text = $"<color='#ffa200'>{index + 1}</color>/{m_imageUrlList.Count}";
        if (m_imageCacheDict.Value.TryGetValue(index, out var cached))
        {
            CurrentItem.Picture = cached;
            return;
        }

        // Covers the picture that this reused slide showed last.
        CurrentItem.Picture = DefaultTexture;
        // Shown before the download starts, so that even a callback that came at once would find
        // the icon to hide.
        m_pictureLoading.SetActive(true);
        Services.Get<IPictureDownloader>().Download(AddressOf(m_imageUrlList[index]), DOWNLOAD_SECONDS, OnDownloaded);
    }

    // No page turns during a download, so the picture is the current page's.
    private void OnDownloaded(Texture? picture)
    {
        // The download can outlast the popup, whose nodes must then be left alone.
        if (!this.IsAlive())
        {
            return;
        }

        m_pictureLoading.SetActive(false);
        CurrentItem.Picture = picture;
        // Only a real picture is cached, so a page that got null is downloaded again on its next
        // visit.
        if (picture is not null)
        {
            m_imageCacheDict.Value[m_currentIndex] = picture;
        }
    }
}
