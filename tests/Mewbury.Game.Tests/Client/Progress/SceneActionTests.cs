using Mewbury.Client.Progress;

namespace Mewbury.Tests.Client.Progress;

/// <summary>Steps of the scripted scenes that stories play on the map.</summary>
public sealed class SceneActionTests
{
    const int StoryCat = 9991;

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
        var first = scenes.FieldAniCatDic[StoryCat];
        scenes.FieldAni_Start(0, 1);
        player.Step(1);

        Assert.NotSame(first, scenes.FieldAniCatDic[StoryCat]);
        Assert.True(first.Node.IsActive);
        Assert.Equal(2, scenes.fieldAniCharList.Count(actor => actor.Exists()));
        Assert.Equal(new Vector3(30, 0, -5), scenes.FieldAniCatDic[StoryCat].Node.Position);
    }

    [Fact]
    public void The_hud_step_leaves_only_the_emoticons_in_view_or_brings_every_group_back()
    {
        using var player = Play.As(Saves.YoungTown);
        var (scenes, ui) = (FieldAniManager.Instance, UiManager.Instance);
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
}
