/*
 * Resizes the window to various shapes and checks the size the interface needs, the room outside
 * 1920 by 1080, and the backgrounds, edge strips and widgets that follow from it. The resolution
 * manager is shared state that is refitted on a resize, so a test sets the window before it adds a
 * component or reads a value.
 */
using static Mewbury.Client.UI.ResolutionManager;

namespace Mewbury.Tests.Client.UI;

public sealed class ScreenFittingTests : TableStage
{
    const float ArtworkRatio = 2360f / 1450f;

    static ResolutionManager Window => ResolutionManager.Instance;

    /// <summary>
    /// The needed size keeps 1920 by 1080 inside and grows along one side: 1750 by 1000 has the
    /// ratio 1.75, so the height becomes 1920 / 1.75 = 1097.143, and half the surplus of 17.143
    /// lies outside at either end, 8.571. A ratio of 1.76 still counts as 16:9, while 1.75 and 1.8
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, eRatioAspectType.NORMAL, 0, 0, 0, 0)]
    [InlineData(1760, 1000, eRatioAspectType.NORMAL, 0, 0, 0, 0)]
    [InlineData(1750, 1000, eRatioAspectType.HEIGHT_LARGE, 0, 8.571f, 1920, 1097.143f)]
    [InlineData(1800, 1000, eRatioAspectType.WIDTH_LARGE, 12, 0, 1944, 1080)]
    [InlineData(2400, 1080, eRatioAspectType.WIDTH_LARGE, 240, 0, 2400, 1080)]
    [InlineData(1660, 1000, eRatioAspectType.WIDTH_LARGE, 0, 38.313f, 1920, 1156.627f)]
    [InlineData(1600, 1000, eRatioAspectType.HEIGHT_LARGE, 0, 60, 1920, 1200)]
    [InlineData(2048, 1536, eRatioAspectType.HEIGHT_LARGE, 0, 180, 1920, 1440)]
    public void A_window_is_fitted_along_the_side_on_which_it_is_longer_than_16_9(
        int width,
        int height,
        eRatioAspectType aspect,
        float outsideX,
        float outsideY,
        float needX,
        float needY
    )
    {
        stage.ResizeWindow(width, height);
        bool designShape = aspect == eRatioAspectType.NORMAL;
        Assert.Equal(
            (designShape ? e_ResRatioType.SIXTEEN_NINE : e_ResRatioType.UNDEFINED, aspect),
            (Window.ResRatioType, Window.RatioAspectType)
        );
        Assert.Equal(designShape ? 0 : ArtworkRatio, Window.ObelRatio, 5);
        Assert.Equal(outsideX, Window.ResVec.X, 2);
        Assert.Equal(outsideY, Window.ResVec.Y, 2);
        Assert.Equal(needX, Window.UINeedSizeVec.X, 2);
        Assert.Equal(needY, Window.UINeedSizeVec.Y, 2);
    }

    /// <summary>
    /// A margin of 10 is added to the needed size. At 2400 by 1080 a picture is 2410 wide and 2400
    /// / 1.6276 + 10 = 1484.58 high, while a plain background takes the larger of needed and
    /// artwork size on either side, here 2410 and 1450. With HEIGHT or WIDTH the other side keeps
    /// its 500 or 300.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, true, UIBackResolution.eBackSideType.BOTH, 2410, 2400 / ArtworkRatio + 10)]
    [InlineData(2048, 1536, true, UIBackResolution.eBackSideType.BOTH, 1440 * ArtworkRatio + 10, 1450)]
    [InlineData(2400, 1080, false, UIBackResolution.eBackSideType.BOTH, 2410, 1450)]
    [InlineData(2048, 1536, false, UIBackResolution.eBackSideType.BOTH, 2360, 1450)]
    [InlineData(2400, 1080, false, UIBackResolution.eBackSideType.HEIGHT, 500, 1090)]
    [InlineData(2048, 1536, false, UIBackResolution.eBackSideType.WIDTH, 1930, 300)]
    [InlineData(1280, 720, true, UIBackResolution.eBackSideType.BOTH, 500, 300)]
    [InlineData(1280, 720, false, UIBackResolution.eBackSideType.BOTH, 500, 300)]
    public void A_background_covers_the_window_and_a_picture_keeps_its_proportions(
        int width,
        int height,
        bool picture,
        UIBackResolution.eBackSideType sides,
        float coverX,
        float coverY
    )
    {
        stage.ResizeWindow(width, height);
        var background = Kit.Sprite(Skin.Circle, 500, 300);
        var hits = background.Node.Add<HitArea>();
        background.Node.Add(new UIBackResolution { gIsImage = picture, gBackSideType = sides });
        // The sprite's size drops its fractions while the hit area keeps them, so the two are
        // compared differently.
        Assert.Equal(Vector2.Truncate(new(coverX, coverY)), background.Size);
        if (width != 1280)
        {
            Assert.Equal(coverX, hits.Size.X, 2);
            Assert.Equal(coverY, hits.Size.Y, 2);
        }
    }

    /// <summary>
    /// 1300 by 1000 needs a height of 1920 / 1.3 = 1476.92; half of that less half the strip's 100
    /// gives 688.46. A strip that is moved there is also widened from 500 to 1920.
    /// </summary>
    [Theory]
    [InlineData(1300, 1000, UIBackPattern.ePatternDir.UP, true, 688.46f)]
    [InlineData(1300, 1000, UIBackPattern.ePatternDir.DOWN, true, -688.46f)]
    [InlineData(1300, 1000, UIBackPattern.ePatternDir.LEFT, true, 0)]
    [InlineData(2048, 1536, UIBackPattern.ePatternDir.UP, true, 0)]
    [InlineData(2400, 1080, UIBackPattern.ePatternDir.UP, false, 0)]
    [InlineData(1280, 720, UIBackPattern.ePatternDir.UP, false, 0)]
    public void A_pattern_strip_edges_only_a_window_much_taller_than_16_9(
        int width,
        int height,
        UIBackPattern.ePatternDir edge,
        bool shown,
        float y
    )
    {
        stage.ResizeWindow(width, height);
        var strip = Kit.Sprite(Skin.Circle, 500, 100);
        strip.Node.Add(new UIBackPattern { gPatternDir = edge });
        Assert.Equal(shown, strip.Node.IsActive);
        Assert.Equal(y, strip.Node.LocalPosition.Y, 2);
        Assert.Equal(y == 0 ? 500 : 1920, strip.Width);
    }

    [Fact]
    public void A_window_that_takes_another_size_than_asked_is_fitted_to_the_size_that_it_took()
    {
        // As a window system does that keeps a window on a monitor 1000 pixels high.
        stage.WindowResizer = (width, height) => Display.Resize(width, Math.Min(height, 1000));
        // Fitted to the size asked for, 1800 by 1080 would have the ratio 1.67; the height of 1000
        // it gets makes that 1.8, hence 12 units at either side.
        stage.ResizeWindow(1800, 1080);
        Assert.Equal(new(1800, 1000), Display.Size);
        Assert.Equal((eRatioAspectType.WIDTH_LARGE, 12f), (Window.RatioAspectType, Window.ResVec.X));

        stage.ResizeWindow(1600, 1080);
        Assert.Equal((eRatioAspectType.HEIGHT_LARGE, 1200f), (Window.RatioAspectType, Window.UINeedSizeVec.Y));
    }

    [Fact]
    public void A_widget_is_moved_to_a_safe_edge_once_unless_its_move_is_made_anew()
    {
        stage.ResizeWindow(2400, 1080);
        var corner = new Node { LocalPosition = new(-900, 500, 7) };
        Window.SetResPosSafe(corner, eResMoveDir.LEFT_UP);
        Assert.Equal(new(-1140, 500, 7), corner.LocalPosition);

        stage.Expect("Already Exist Key");
        Window.SetResPosSafe(corner, eResMoveDir.LEFT_UP);
        Assert.Equal(new(-1140, 500, 7), corner.LocalPosition);

        Window.SetResPosSafe(corner, eResMoveDir.RIGHT, isReset: true);
        Assert.Equal(new(-900, 500, 7), corner.LocalPosition);
        // The reset took -1140 as the new starting place and added 240. At 16:9 there is no extra
        // room, so the corner goes back to -1140, not to the -900 it first had.
        stage.ResizeWindow(1920, 1080);
        Assert.Equal(new(-1140, 500, 7), corner.LocalPosition);
    }

    [Fact]
    public void Only_the_four_edges_have_a_safe_distance_of_their_own()
    {
        stage.ResizeWindow(2400, 1080);
        Assert.Equal(
            (-240f, 240f),
            (Window.GetSafeArea4Dir(eResMoveDir.LEFT), Window.GetSafeArea4Dir(eResMoveDir.RIGHT))
        );
        stage.Expect("Use 4Dir Right Left Up Down");
        // A combined direction has no single distance and gives zero with a message, yet it can
        // still be used for a position offset.
        Assert.Equal(0, Window.GetSafeArea4Dir(eResMoveDir.LEFT_UP));
        Assert.Equal(new(-240, 0), Window.CalculateSetResPos(eResMoveDir.LEFT_UP));
    }
}
