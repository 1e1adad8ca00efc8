/*
 * Walks a scripted player through the photo studio and the screens for taking, framing, entering
 * and choosing pictures, stopping for named shots. A method marked as an exhibit names the save it
 * starts from and drives the game by taps, waits and direct calls to its screens. Screens that
 * take their picture from a manager or library are given it before they open. The chooser's
 * pictures are painted and written to disk by the helpers at the end, then served through a small
 * picture library.
 */
using Mewbury.Client.Social;

namespace Mewbury.Tests.Client.Social;

static class PhotosGallery
{
    [Exhibit(nameof(Saves.StudioTown))]
    static void PhotoStudio(Player player)
    {
        player.OpenStudio();
        player.Shot("dressed");
        player.Tap(Lang.Text(Texts.PhotoMove));
        player.Wait(0.6f);
        player.Shot("tools");
        // The tools are found by their text in the tables, but the size step by its literal
        // English word, so this walk depends on the game running in English.
        player.Tap(Lang.Text(Texts.PhotoSize));
        player.Tap("Larger");
        player.Wait(0.6f);
        player.Shot("sizing");
        player.Tap(Lang.Text(Texts.PhotoPose));
        player.Wait(0.6f);
        player.Shot("poses");
        player.Tap(Lang.Text(Texts.PhotoBackdrop));
        player.Wait(0.6f);
        player.Shot("backdrops");
        player.Tap(Lang.Text(Texts.PhotoCompanions));
        // The pet starts in the picture, and this tap takes it out, as the shot's name tells.
        player.Tap(Lang.Text(Texts.PhotoPet));
        player.Wait(0.6f);
        player.Shot("without the pet");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void TownPicture(Player player)
    {
        player.TakeTownPicture();
        player.Shot("taken");
        player.Tap("Save");
        player.Wait(0.3f);
        player.Shot("saved");
        player.Wait(2);
        player.Tap("Enter");
        // Short enough to catch the entry while it is still under way; the finished state is
        // awaited by its label below.
        player.Wait(0.3f);
        player.Shot("entering");
        player.WaitForLabel(Texts.ScreenshotEntered);
        player.Shot("entered");
    }

    /// <summary>A town picture laid out as a card, and the card of a level; no screen of the game shows them yet.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void FramedTownPicture(Player player)
    {
        player.Wait(0.5f);
        // The inverted mask draws every layer but the UI's, and the capture comes before the frame
        // opens, so the card shows the town alone.
        var picture = Display.Capture(~Layers.Mask(Layers.UI));
        var frame = UiManager.Instance.Open<FrameScreenShot>(e_UiPanel.FrameScreenShot);
        // The card lies on a layer of its own, which the screen's camera leaves out; here it is drawn to be looked at.
        frame.Node.SetTreeLayer(Layers.UI);
        frame.SetScreenShot(picture);
        player.Wait(0.5f);
        player.Shot("town");
        // The same open frame is switched from the town's card to the level's, so the town shot
        // has to be taken first.
        frame.SetLevelShot();
        player.Wait(0.5f);
        player.Shot("level");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void PictureFraming(Player player)
    {
        player.Wait(0.5f);
        // StartEditing is told only a number, so the picture has to be in the manager before the
        // screen opens. Number 0 edits the profile photo and 1, further down, the second photo.
        ImageVideoPickManager.Instance.SetEditTexture(Display.Capture());
        UiManager.Instance.Open<UIPanelPhoto>(e_UiPanel.PhotoEdit).StartEditing(0);
        player.Wait(0.5f);
        player.Shot("profile photo");
        player.Tap("Turn");
        player.Wait(0.3f);
        player.Shot("turned");
        UiManager.Instance.Open<UIPanelPhoto>(e_UiPanel.PhotoEdit).StartEditing(1);
        player.Wait(0.5f);
        player.Shot("second photo");
    }

    [Exhibit(nameof(Saves.GrownTown))]
    static void PicturePermission(Player player)
    {
        UIPanelPopupAlert3.Ask(false);
        player.Wait(0.5f);
        player.Shot("notice");
        player.Tap("Allow");
        // The screen for a refusal is opened directly, so the shot does not hang on how the system
        // answers the tap on Allow.
        UIPanelAndroidPermission.Get().StartUI();
        player.Wait(0.5f);
        player.Shot("refused");
    }

    /// <summary>The town is in the contest with a picture already, and a new one would take its place.</summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void PictureEnteredAlready(Player player)
    {
        player.TakeTownPicture();
        player.Tap("Enter");
        // The first entry has to be finished before Enter is tapped again; only then does the
        // second tap bring up the question instead of entering the picture.
        player.WaitForLabel(Texts.ScreenshotEntered);
        player.Wait(2.5f);
        player.Tap("Enter");
        player.Until(() => UiManager.Instance.IsShown(e_UiPanel.PopupScreenshotAlarm), "the question");
        player.Wait(1);
    }

    /// <summary>
    /// The game's own chooser of a picture, over a folder of the player's pictures on two pages and the game's album with
    /// a town photo.
    /// </summary>
    [Exhibit(nameof(Saves.GrownTown))]
    static void PictureChooser(Player player)
    {
        player.Wait(0.5f);
        var folders = ChooserFolders(Display.Capture());
        // The library has to be in place before PickImage, which is given no folders of its own.
        player.World.Provide<IPictureLibrary>(new FolderPictures(folders));
        ImageVideoPickManager.Instance.PickImage(false, 0);
        player.Wait(1);
        player.Shot("my pictures");
        player.Tap("Next page");
        player.Wait(0.5f);
        player.Shot("second page");
        player.Tap("Game folder");
        player.Wait(0.5f);
        player.Shot("town photos");
    }

    static PictureFolder[] ChooserFolders(Texture town)
    {
        // Both folders are made if they are missing, and a file of the same name is overwritten,
        // so a second run ends with the same set of files.
        var root = DataFiles.PathOf("Exhibit pictures")!;
        var (own, game) = (Path.Combine(root, "Pictures"), Path.Combine(root, "Mewbury"));
        Directory.CreateDirectory(own);
        Directory.CreateDirectory(game);
        string[] names = ["Sunset by the lake", "Morning meadow", "Tabby in the window", "Evening sky", "Rainy walk"];
        // Twelve pictures share five names, told apart by a round number: 0 gives "Sunset by the
        // lake 1", 7 gives "Tabby in the window 2" and 11 gives "Morning meadow 3". Fewer pictures
        // could leave the chooser without its second page.
        for (int at = 0; at < 12; at++)
            File.WriteAllBytes(Path.Combine(own, $"{names[at % names.Length]} {at / names.Length + 1}.png"), Sky(at));
        // Three bytes are no PNG whatever the file is called, so the chooser also meets a file
        // that cannot be read as a picture.
        File.WriteAllBytes(Path.Combine(own, "shopping list.png"), [1, 2, 3]);
        File.WriteAllBytes(Path.Combine(game, "2026-05-04_12-00-00.png"), town.Encode());
        return [new(PictureFolderKind.Player, own), new(PictureFolderKind.Game, game)];
    }

    /// <summary>A painted sky with a sun and a hill, in one of a few times of the day.</summary>
    static byte[] Sky(int at)
    {
        SkiaSharp.SKColor[][] skies =
        [
            [new(255, 170, 110), new(250, 110, 120)],
            [new(150, 210, 250), new(230, 245, 255)],
            [new(120, 120, 190), new(250, 190, 150)],
            [new(60, 70, 140), new(200, 120, 170)],
        ];
        // Four skies and five places of the sun repeat together only after twenty pictures, so the
        // twelve written here all differ.
        var colours = skies[at % skies.Length];
        // Every third picture is upright: 2, 5, 8 and 11 are 300 by 400, the others 480 by 320.
        var (width, height) = at % 3 == 2 ? (300, 400) : (480, 320);
        return Texture
            .Painted(
                width,
                height,
                canvas =>
                {
                    using var sky = new SkiaSharp.SKPaint
                    {
                        Shader = SkiaSharp.SKShader.CreateLinearGradient(
                            new(0, 0),
                            new(0, height),
                            colours,
                            SkiaSharp.SKShaderTileMode.Clamp
                        ),
                    };
                    // The sky covers the whole canvas, so it has to be drawn before the sun and
                    // the hill.
                    canvas.DrawRect(0, 0, width, height, sky);
                    using var sun = new SkiaSharp.SKPaint { Color = new(255, 240, 180), IsAntialias = true };
                    // The sun moves from 0.2 of the width to 0.68 over five pictures and then
                    // starts again at the left.
                    canvas.DrawCircle(width * (0.2f + 0.12f * (at % 5)), height * 0.4f, height * 0.12f, sun);
                    using var hill = new SkiaSharp.SKPaint { Color = new(90, 150, 90), IsAntialias = true };
                    // The oval's centre lies just below the bottom edge and it is wider than the
                    // canvas, so only a rounded top shows, from about 0.7 of the height down.
                    canvas.DrawOval(width * 0.5f, height * 1.05f, width * 0.8f, height * 0.35f, hill);
                }
            )
            .Encode();
    }

    /// <summary>
    /// Serves the folders it was made with, whatever album is asked for.
    /// </summary>
    sealed class FolderPictures(PictureFolder[] folders) : IPictureLibrary
    {
        public IReadOnlyList<PictureFolder> FoldersFor(string album) => folders;

        /// <summary>
        /// Answers with no choice before the call returns, so a caller is never left waiting.
        /// </summary>
        public void PickOne(Action<string?> chosen) => chosen(null);

        /// <summary>
        /// Writes nothing; null comes back for every picture.
        /// </summary>
        public string? Save(byte[] picture, string album, string fileName) => null;
    }
}
