/*
 * Loads the festival tables and holds them against the map art: the lantern pictures and places,
 * the prize pictures and the trail. The first two tests walk every festival in the season
 * manager's UI data, which WithFestivals loads. The third needs no tables and reads the pixels of
 * a painted trail directly.
 */
using Mewbury.Art;
using Mewbury.Client.Characters;
using Mewbury.Client.Events;

namespace Mewbury.Tests.Client.Events;

/// <summary>The festival's painted map agrees with what the festival's rows place on it and pay.</summary>
public sealed class FestivalMapTests
{
    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>
    /// Loads materials, season events and their UI rows, in that order, on top of the stage's
    /// tables. The caller owns the stage and disposes it.
    /// </summary>
    static Stage WithFestivals()
    {
        var stage = new Stage().WithTables();
        stage.Load(loader => loader.ThreadGetMaterialData());
        stage.Load(loader => loader.Thread_GetSeasonEventData());
        stage.Load(loader => loader.Thread_GetSeasonEventUIData());
        return stage;
    }

    [Fact]
    public void Each_festival_lights_its_own_season_s_lanterns_in_turn_and_a_sticker_s_sparks_leave_the_lantern_just_lit()
    {
        using var stage = WithFestivals();
        var seasons = new HashSet<string>();
        foreach (var screens in Seasons.eventUIData.Values)
        {
            var pictures = screens.stepInfo.Values.SelectMany(step => step).ToArray();
            // The season is recognised by its map with 0 lanterns lit; Single throws if no season,
            // or more than one, matches the main picture.
            var season = FestivalMaps.SeasonNames.Single(name => FestivalMaps.NameOf(name, 0) == screens.back_main);
            seasons.Add(season);
            Assert.Equal(
                Enumerable.Range(1, FestivalMaps.Lanterns).Select(lit => FestivalMaps.NameOf(season, lit)),
                pictures.Select(picture => picture.imageName)
            );
            for (int lit = 0; lit < pictures.Length; lit++)
            {
                // Places count from 0 while the pictures count lit lanterns from 1, so the picture
                // at index 0 shows one lantern lit and sits at place 0.
                var (x, y) = FestivalMaps.LanternPlace(lit);
                Assert.Equal(x, pictures[lit].position.X, 0.01f);
                Assert.Equal(y, pictures[lit].position.Y, 0.01f);
            }
        }
        // The set drops repeats, so this asks that every season is used by at least one festival.
        Assert.Equal(FestivalMaps.SeasonNames.Order(), seasons.Order());
    }

    [Fact]
    public void Each_step_s_prize_on_the_map_is_the_picture_of_what_it_pays_and_the_lantern_cat_is_a_cat()
    {
        using var stage = WithFestivals();
        foreach (var (index, screens) in Seasons.eventUIData)
        {
            foreach (var (step, prize) in screens.rewardInfo)
            {
                var paid = Seasons.GetSeasonEventRewardInfo(index, step);
                var reward = new s_RewardItemData(
                    (e_RewardType)paid.Reward_kind,
                    paid.Reward_value,
                    paid.Reward_amount
                );
                Assert.NotNull(SeasonArt.Picture(prize.imageName));
                Assert.Same(GameResManager.Instance.RewardIcon(reward), SeasonArt.Picture(prize.imageName));
            }
            // The cat beside its lines and the festival's points share a name: the folder tells them apart.
            Assert.Same(
                Assets.Find<Texture>(Mewbury.Content.Cats.All.Single(cat => cat.Name == "Luna").Portrait),
                SeasonArt.Picture(screens.rankPointImg)
            );
            Assert.NotSame(
                SeasonArt.Picture(screens.rankPointImg),
                SeasonArt.Picture(screens.rankPointImg, screens.folder)
            );
            // A visitor's festival point flies with the same sparkle as the festival's own header.
            Assert.Same(
                SeasonArt.Picture(screens.rankPointImg, screens.folder),
                GameResManager.Instance.RewardIcon(VipController.FestivalPoint(screens))
            );
        }
    }

    [Fact]
    public void The_trail_is_painted_under_every_stop_and_leaves_the_map_clear_away_from_it()
    {
        Vector2[] stops = [new(-300, -100), new(0, -150), new(300, 0)];
        var trail = FestivalMaps.Trail(stops);
        float scale = trail.Width / FestivalMaps.Width;
        // Turns a map place, with its origin in the centre and Y pointing up, into a pixel counted
        // from the top left: (0, 0) falls in the middle of the trail. Each pixel takes four bytes,
        // with alpha at offset 3.
        byte AlphaAt(Vector2 place)
        {
            int x = (int)((place.X + FestivalMaps.Width / 2) * scale);
            int y = (int)((FestivalMaps.Height / 2 - place.Y) * scale);
            return trail.Pixels[(y * trail.Width + x) * 4 + 3];
        }
        Assert.All(stops, stop => Assert.Equal(255, AlphaAt(stop)));
        // Both places lie well above the path: (0, 200) is 350 over the stop at (0, -150), and
        // (-300, 150) is 250 over the first stop.
        Assert.Equal(0, AlphaAt(new(0, 200)));
        Assert.Equal(0, AlphaAt(new(-300, 150)));
    }
}
