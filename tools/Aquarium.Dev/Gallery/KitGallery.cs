/*
 * Lists four pictures of the UI kit and draws each through one path. Draw provides the display,
 * the text shaper and the UI resources, puts a page under a renderer layer, lets the studio run
 * for a moment and captures the frame. IconSheet, Scripts and Parts are handed over as functions,
 * so their nodes are built only once those services are in place. Parts puts together what
 * Controls, Buttons and Cards return and serves two of the pictures.
 */
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>The UI's own art: every icon, the kit's parts side by side, and a text in each script.</summary>
internal sealed class KitGallery : IGallerySource
{
    private const string KIND = "kit";
    private const int ICON_COLUMNS = 14;
    /// <summary>
    /// Studio time between adding a page and capturing it; a part that takes longer to come to rest
    /// is caught midway.
    /// </summary>
    private const double SETTLE_SECONDS = 0.5;

    /// <summary>
    /// Each sample becomes one card in Scripts. The Thai one carries zero-width spaces between its
    /// words, since Thai is written without spaces and a line may break at these; the Arabic one
    /// mixes right-to-left text with a digit and a Latin name.
    /// </summary>
    private static readonly string[] SCRIPT_SAMPLES =
    [
        "Feed your fish <color=#C2302A>3 times</color> a day, and they will grow up big and happy.",
        "물고기에게 하루에 3번 먹이를 주면 크고 건강하게 자랍니다. 수조를 꾸며 보세요!",
        "魚に1日3回エサをあげると、大きく元気に育ちます。水槽を飾ってみましょう！",
        "每天给鱼喂食3次，它们就会健康快乐地长大。快来装饰你的鱼缸吧！",
        "ให้\u200Bอาหาร\u200Bปลา\u200Bวัน\u200Bละ 3 ครั้ง แล้ว\u200Bปลา\u200Bจะ\u200Bเติบโต\u200Bแข็งแรง\u200Bและ\u200Bมี\u200Bความสุข\u200Bที่สุด\u200Bใน\u200Bตู้",
        "أطعم أسماكك <color=#C2302A>3 مرات</color> في اليوم وستكبر سعيدة وبصحة جيدة في حوض Quillmere الخاص بك.",
    ];

    /// <summary>
    /// Building the list draws nothing, as each lambda waits for its studio. The two parts pictures
    /// share one page builder and differ only in the display, 810 by 1440 against 1440 by 810.
    /// </summary>
    public IEnumerable<GallerySubject> Subjects() =>
    [
        new(KIND, "icons", studio => Draw(studio, new VirtualDisplay(1920, 1080), IconSheet)),
        new(KIND, "parts", studio => Draw(studio, new VirtualDisplay(810, 1440), Parts)),
        new(KIND, "parts_turned", studio => Draw(studio, new VirtualDisplay(1440, 810), Parts)),
        new(KIND, "scripts", studio => Draw(studio, new VirtualDisplay(810, 1440), Scripts)),
    ];

    private static Texture Draw(Studio studio, VirtualDisplay display, Func<UINode> page)
    {
        Services.Provide<IDisplay>(display);
        Services.Provide<ITextShaper>(new TextShaper());
        UIResources.Register();
        // The finally block takes the layer off before this using disposes the renderer, even when
        // a page throws, so the studio's renderer keeps no disposed layer for the next subject.
        using var ui = new UIRenderer(studio.Renderer);
        studio.Renderer.Layers.Add(ui);
        try
        {
            World.Add(new UICanvas().With(page()));
            studio.Run(SETTLE_SECONDS);
            // The frame is taken before the finally block runs, while the layer is still in place.
            return studio.Renderer.CaptureFrame();
        }
        finally
        {
            studio.Renderer.Layers.Remove(ui);
        }
    }

    /// <summary>
    /// The names come from the .svg files in the icon folder, so a new file shows up without a
    /// change here. At 14 columns, 30 icons would fill two rows and put two in a third.
    /// </summary>
    private static UINode IconSheet() =>
        Kit.Solid(eColor.Cream).Fill().Padded(Theme.Gap.Small).AsGrid(ICON_COLUMNS, Theme.Gap.Tiny)
            .With([.. ContentFiles.List(Icons.FOLDER, ".svg").Select(name => Kit.Icon(name, Theme.Size.LargeIcon))]);

    private static UINode Scripts() =>
        Kit.Screen(Kit.Backdrop(), Kit.Dialog(Texts.BtnConfirm, out _,
            [.. SCRIPT_SAMPLES.Select(sample => Kit.Card(Kit.Paragraph(out _).Aligned(eAlign.Start).Do(it => it.Text = sample)))]));

    private static UINode Parts()
    {
        var header = Kit.Header(Texts.PopupLevelTitle, out _,
            Kit.Counter(Icons.COIN, out _, out var coins,
                Kit.RoundButton("Shop_Btn", Icons.PLUS, out _, eTone.Green, Theme.Size.Icon)));
        // The handle exists only once Kit.Counter has run, so the text is set after the header is
        // built.
        coins.Text = "12450";
        return Kit.Sheet(header, Kit.Split(Kit.Framed(Controls()), Kit.Column(Buttons(), Kit.Framed(Cards()).Grow()).Grow())
            .Grow());
    }

    /// <summary>
    /// Builds the nodes first, then sets their states through the out handles. The second switch is
    /// turned on while the first keeps the state it was built with, and only the first tab is
    /// marked as chosen.
    /// </summary>
    private static UINode Controls()
    {
        var controls = Kit.Column(
            Kit.Tabs(
                Kit.Tab("Fish", Texts.BtnUpdate, out _, out var chosen, Icons.FISH),
                Kit.Tab("Deco", Texts.BtnReset, out _, out _, Icons.DECO),
                Kit.Tab("Gift", null, out _, out _, Icons.GIFT)),
            Kit.Setting(Icons.MUSIC, Texts.BtnUpdate, Kit.Slider(out var slider)),
            Kit.Setting(Icons.BELL, Texts.BtnReset, Kit.Switch(out _), Kit.Switch(out var on)),
            Kit.Row(Kit.Toggle("Agree", Texts.BtnConfirm, out var toggle), Kit.DropDown("Language", out var languages).Grow()),
            Kit.Input("Name", out var name, null, 0),
            Kit.Gauge(out var gauge));
        chosen.SetActive(true);
        slider.Value = 0.6f;
        on.SetValue(true);
        toggle.IsOn = true;
        languages.SetOptions(Localization.KnownLanguages);
        name.Text = "Captain Bubbles";
        gauge.SetData(35, 50);
        return controls;
    }

    /// <summary>
    /// The handles are filled in after building: the price and the badge get texts, the grey button
    /// stops being interactable and the dot is made active, next to buttons left as they were
    /// built.
    /// </summary>
    private static UINode Buttons()
    {
        var buttons = Kit.Column(
            Kit.Buttons(
                Kit.PrimaryButton("Ok_Btn", Texts.BtnConfirm, out _),
                Kit.PriceButton("Buy_Btn", out _, out var price),
                Kit.AdButton("Ad_Btn", Texts.BtnUpdate, out _)),
            Kit.Row(
                Kit.MenuButton("Book_Btn", Icons.BOOK, Texts.BtnUpdate, out _).With(Kit.Dot(out var dot)),
                Kit.MenuButton("Mail_Btn", Icons.MAIL, Texts.BtnReset, out _).With(Kit.Badge(out var count)),
                Kit.RoundButton("Info_Btn", Icons.QUESTION, out _),
                Kit.SecondaryButton("Grey_Btn", Texts.BtnCancel, out var grey).Compact(),
                Kit.DangerButton("Reset_Btn", Texts.BtnReset, out _, Icons.RESET).Compact()));
        (price.Text, count.Text, grey.IsInteractable, dot.Active) = ("1,200", "7", false, true);
        return buttons;
    }

    /// <summary>
    /// One card each with a selection mark, with no cover and with a lock; the three fill one row
    /// of the three-column grid.
    /// </summary>
    private static UINode Cards()
    {
        var cards = Kit.Well(Card(Icons.FISH, Kit.Selection(out var mark)), Card(Icons.EGG, null),
            Card(Icons.FISH_SPECIAL, Kit.Lock(out var veil)));
        mark.Active = veil.Active = true;
        return cards.AsGrid(3, Theme.Gap.Small).Grow();

        // A null cover gives a plain card. The sprite is looked up by icon name and set in Do,
        // through the handle that Kit.Portrait gives out.
        static UINode Card(string icon, UINode? cover) =>
            Kit.Card(Kit.Portrait(out var picture), Kit.Label(Texts.BtnUpdate, eText.Small), Kit.Stars(out _, 3), cover)
                .Do(_ => picture.Sprite = Icons.Find(icon));
    }
}
