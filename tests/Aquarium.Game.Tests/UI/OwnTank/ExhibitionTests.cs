/*
 * Pages through the exhibition popup, once with the game's normal picture downloader and once with
 * a downloader whose answers the test holds back. The first test visits each page in turn and goes
 * round both ends. The second hands out answers one by one from SlowWeb's queue, so it decides
 * when a picture arrives, fails or comes too late, and then reads the page number and the current
 * item.
 */
namespace Aquarium.Game.Tests;

public sealed class ExhibitionTests
{
    [Fact]
    public void Every_default_picture_comes_from_the_game_service_and_the_pages_go_round()
    {
        using var game = TestGame.Start(Profiles.Mid);
        var popup = game.Tap(UI_MainScene.Names.EXHIBITION).WaitFor<UI_ExhibitionPopup>();
        int pages = GameConfig.Exhibition.Pictures.Count;
        for (int page = 1; page <= pages; page++)
        {
            // The download is waited for before the page's animation, since both must be over
            // before the picture is checked and the next tap counts.
            game.UntilReally(() => !popup.IsDownloadingImage).Until(() => !popup.IsAnimationItem);
            Assert.Equal($"<color='#ffa200'>{page}</color>/{pages}", game.TextOf("Page"));
            Assert.True(popup.CurrentItem.Picture is { Width: >= 1000 }, $"Page {page} has no picture.");
            game.Tap("Right_Btn");
        }

        Assert.Equal("1", game.TextOf("Number"));
        // Three taps go back only one page, from 1 round to the last. The first two fall into the
        // turn that the last Right_Btn tap began and are ignored; after a second the third one
        // counts.
        Assert.Equal($"{pages}", game.Tap("Left_Btn").Tap("Left_Btn").Run(1).Tap("Left_Btn").TextOf("Number"));
    }

    [Fact]
    public void Paging_waits_for_downloads_and_the_player_and_only_arrived_pictures_are_kept()
    {
        var web = new SlowWeb();
        using var game = TestGame.Start(Profiles.Mid, new TestOptions { Wire = () => Services.Provide<IPictureDownloader>(web) });
        var picture = new Texture(4, 3);
        var popup = game.Tap(UI_MainScene.Names.EXHIBITION).WaitFor<UI_ExhibitionPopup>();
        // With the first download still open, neither the tap nor eight seconds of waiting turns
        // the page.
        Assert.Equal("1", game.Tap("Right_Btn").Run(8).TextOf("Number"));

        web.Waiting.Dequeue()(picture);
        // Eight seconds pass in all, but the tap in the middle starts the wait again, and four
        // seconds alone are too short for a turn.
        Assert.Equal("1", game.Run(4).Tap("Info_Btn").Back().Run(4).TextOf("Number"));
        Input.SendAnyKey(isDown: true);
        Assert.Equal("1", game.Run(8).TextOf("Number"));
        Input.SendAnyKey(isDown: false);
        // A held key had stopped the paging for eight seconds. Once it is released, six seconds
        // are enough to reach page 2.
        Assert.Equal("2", game.Run(6).TextOf("Number"));
        // A null answer means that the download failed, and the page stays without a picture.
        web.Waiting.Dequeue()(null);
        Assert.Null(popup.CurrentItem.Picture);

        // The failed page is asked for again, and its answer comes after the popup has gone.
        game.Tap("Left_Btn").Run(1).Tap("Right_Btn").Back();
        web.Waiting.Dequeue()(new Texture(4, 3));
        // Page 1 gives back the very same texture, so it was kept across the closing of the popup.
        Assert.Same(picture, game.Tap(UI_MainScene.Names.EXHIBITION).WaitFor<UI_ExhibitionPopup>().CurrentItem.Picture);
        game.Tap("Right_Btn");
        // Page 2 is asked for once more, because neither the failure nor the late answer was kept.
        // A second entry would mean that page 1 had been downloaded again too.
        Assert.Single(web.Waiting);
    }

    private sealed class SlowWeb : IPictureDownloader
    {
        /// <summary>
        /// Answers come out in the order of the requests, and each must be taken out once to keep
        /// the later ones in step.
        /// </summary>
        public Queue<Action<Texture?>> Waiting { get; } = new();

        public void Download(string url, int timeoutSeconds, Action<Texture?> finished) => Waiting.Enqueue(finished);
    }
}
