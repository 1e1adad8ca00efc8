/*
 * Plays building effects in a running client and checks what they leave in the scene. Each test
 * loads a saved town through Play, starts an effect on a building's or cat's model and lets time
 * pass where the effect needs it. Child counts taken beforehand show what was added or left
 * behind.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Production;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Tests.Client.Production;

/// <summary>What plays at a building at work: its cats' clips, their mood balloons and the icons that fall onto it.</summary>
public sealed class BuildingEffectTests
{
    [Fact]
    public void A_mood_balloon_over_someone_in_the_town_is_made_once_at_the_towns_size()
    {
        using var player = Play.As(Saves.YoungTown);
        var moods = UiManager.Instance.GetFieldHudGroup(e_FieldBalloonGroup.EmotionHUD);
        var actor = player.Unit(Buildings.Windmill).Model.Add<BuildingInAniController>();
        int before = moods.ChildCount;
        // The second call shows another mood but must reuse the first balloon, so only one child
        // is new.
        actor.MakeEmoticon("1", "1", "1");
        actor.MakeEmoticon("2", "1", "1");
        var balloon = Assert.Single(moods.Children.Skip(before));
        Assert.Equal(new Vector3(EmoticonPrefabScript.TownScale), balloon.LocalScale);
        Assert.NotNull(balloon.Get<EmoticonPrefabScript>());
    }

    [Fact]
    public void A_falling_icon_calls_back_and_leaves_what_it_fell_on()
    {
        using var player = Play.As(Saves.YoungTown);
        var target = player.Unit(Buildings.Windmill).Model;
        var (children, answers) = (target.ChildCount, new List<int>());
        var icons = Kit.Many(
            2,
            _ =>
                UiManager
                    .Instance.AddFieldHud(
                        e_FieldBalloonGroup.EventHUD,
                        GameDataManager.Instance.GetQzProductFallItem()!
                    )
                    .Require<QzProductFallItem>()
        );
        // Set before the start, so that no landing is missed; each icon answers with the number
        // given at its start, 7 or 8.
        Array.ForEach(icons, icon => icon.MoveEndCallback = answers.Add);

        icons[0].StartQzProductFallItem(target, Goods.Egg.Index, 1, 7);
        icons[1].StartAdvProductFallItem(target, Goods.Egg.Index, 1, 8, Camera.Main!);
        player.Wait(1.2f);

        Assert.Equal([7, 8], answers);
        Assert.True(target.Exists() && target.ChildCount == children && !icons[0].Exists());
    }

    [Fact]
    public void A_clip_that_plays_once_hands_over_to_the_idle_clip()
    {
        using var player = Play.As(Saves.CatTown);
        // A copy keeps the town's own cat out of the test; it is destroyed at the end.
        var model = player.FieldCat(1).Node.Copy();
        model.GetOrAdd<Mewbury.Client.Characters.CharacterScript>().modelSize = 1;
        var controller = model.Add(new BuildingInAniController { idleAni = "I_Bakery_Idle01" });

        controller.BuildingInAniStart("I_Bakery_Action", loop: false);
        // Short enough to catch the action clip still playing, before the controller turns to its
        // idle clip by itself.
        player.Wait(0.3f);
        Assert.Equal((false, "Play"), (controller.idleState, model.Require<StateAnimator>().StateName));

        player.Until(() => controller.idleState, "the idle clip plays");
        model.Destroy();
    }
}
