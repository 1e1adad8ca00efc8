/*
 * Plays single steps of scripted scenes through FieldAniManager and checks what each leaves on the
 * map: actors, emoticons, effects and the HUD groups. A test replaces fieldAniAllData with rows
 * built by Row, then calls FieldAni_Start(0, n), where n is the fieldAniIndex of the row to play.
 * The steps of one test build on each other, because the manager keeps the actors between calls.
 * They are read back from fieldAniCharList and, by character index, from FieldAniCatDic.
 */
using Mewbury.Client.Characters;
using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>Steps of the scripted scenes that stories play on the map.</summary>
public sealed class SceneActionTests
{
    const int StoryCat = 9991;

    /// <summary>
    /// Values left out become "0", so a row without any values, such as the mayor's Remove, still
    /// carries five readable numbers. The remaining columns come from the blank row.
    /// </summary>
    static s_FieldAniData Row(int index, int character, SceneAction action, params string[] values) =>
        Rows.Blank<s_FieldAniData>() with
        {
            fieldAniIndex = index,
            characterIndex = character,
            actionIndex = (int)action,
            actionValue1 = values.ElementAtOrDefault(0) ?? "0",
            actionValue2 = values.ElementAtOrDefault(1) ?? "0",
            actionValue3 = values.ElementAtOrDefault(2) ?? "0",
            actionValue4 = values.ElementAtOrDefault(3) ?? "0",
            actionValue5 = values.ElementAtOrDefault(4) ?? "0",
        };

    [Fact]
    public void A_story_cat_made_twice_stands_twice_and_its_index_names_the_second()
    {
        using var player = Play.As(Saves.YoungTown);
        player.Expect($"characterINdex {StoryCat}");
        var scenes = FieldAniManager.Instance;
        scenes.fieldAniAllData = [Row(1, StoryCat, SceneAction.Make, "30", "5", "0", "0", "1")];

        scenes.FieldAni_Start(0, 1);
        // Held before the second start, which puts another cat under the same key; afterwards the
        // dictionary no longer leads to this one.
        var first = scenes.FieldAniCatDic[StoryCat];
        scenes.FieldAni_Start(0, 1);
        player.Step(1);

        Assert.NotSame(first, scenes.FieldAniCatDic[StoryCat]);
        Assert.True(first.Node.IsActive);
        Assert.Equal(2, scenes.fieldAniCharList.Count(actor => actor.Exists()));
        // The values "30", "5", "0" land at (30, 0, -5): the first is x, the second is z with its
        // sign turned, and the third is the height.
        Assert.Equal(new Vector3(30, 0, -5), scenes.FieldAniCatDic[StoryCat].Node.Position);
    }

    [Fact]
    public void The_hud_step_leaves_only_the_emoticons_in_view_or_brings_every_group_back()
    {
        using var player = Play.As(Saves.YoungTown);
        var (scenes, ui) = (FieldAniManager.Instance, UiManager.Instance);
        // The hiding row is played first, so that the full view expected after the second row is a
        // real return and not just the starting state.
        scenes.fieldAniAllData = [Row(1, 0, SceneAction.Hud, "2"), Row(2, 0, SceneAction.Hud, "1")];
        float Shown(e_FieldBalloonGroup group) => ui.GetFieldHudGroup(group).GetOrAdd<Panel>().Alpha;

        scenes.FieldAni_Start(0, 1);
        Assert.Equal(
            (1f, 0f, 0f),
            (
                Shown(e_FieldBalloonGroup.EmotionHUD),
                Shown(e_FieldBalloonGroup.FieldUnitInfoHUD),
                Shown(e_FieldBalloonGroup.Qz_EventHUD)
            )
        );

        scenes.FieldAni_Start(0, 2);
        Assert.Equal(
            (1f, 1f, 1f),
            (
                Shown(e_FieldBalloonGroup.EmotionHUD),
                Shown(e_FieldBalloonGroup.FieldUnitInfoHUD),
                Shown(e_FieldBalloonGroup.Qz_EventHUD)
            )
        );
    }

    /// <summary>A townsperson brought on at a map point, given an emoticon and an effect, moved in place and taken off.</summary>
    [Fact]
    public void A_townsperson_stands_at_its_map_point_wears_its_bubble_and_effect_and_leaves_with_them()
    {
        using var player = Play.As(Saves.YoungTown);
        var scenes = FieldAniManager.Instance;
        const int Mayor = 9001;
        scenes.fieldAniAllData =
        [
            Row(1, Mayor, SceneAction.Make, "5", "7", "2"),
            Row(2, Mayor, SceneAction.Emoticon, "1", "1", "0"),
            Row(3, Mayor, SceneAction.Effect, "Eff_Char_Sleep"),
            Row(4, Mayor, SceneAction.Warp, "6", "8", "0"),
            Row(5, Mayor, SceneAction.RemoveEmoticon),
            Row(6, Mayor, SceneAction.Remove),
        ];

        scenes.FieldAni_Start(0, 1);
        // Single also checks that the step made exactly one actor; Exists leaves out entries whose
        // node is already gone.
        var mayor = scenes.fieldAniCharList.Single(actor => actor.Exists());
        Assert.Equal(new Vector3(5, 2, -7), mayor.Position);
        scenes.FieldAni_Start(0, 2);
        // Counted after the emoticon and before the effect, so that the one extra child expected
        // below can only be the effect.
        int parts = mayor.Children.Count;
        // A second effect takes the place of the first.
        scenes.FieldAni_Start(0, 3);
        scenes.FieldAni_Start(0, 3);
        player.Step(1);
        var character = mayor.Require<CharAniController>();
        Assert.True(character.IsEmoticon());
        Assert.Equal(parts + 1, mayor.Children.Count);
        scenes.FieldAni_Start(0, 4);
        // Warp reads its values in the same order as Make: "6", "8", "0" become (6, 0, -8), on the
        // actor that already stands there.
        Assert.Equal(new Vector3(6, 0, -8), mayor.LocalPosition);
        scenes.FieldAni_Start(0, 5);
        Assert.False(character.IsEmoticon());
        scenes.FieldAni_Start(0, 6);
        // A frame passes after the removal before the actor is expected to be gone.
        player.Step(1);

        Assert.False(mayor.Exists());
        Assert.DoesNotContain(scenes.fieldAniCharList, actor => actor.Exists());
    }
}
