namespace Mewbury.Client.Adventure;

/// <summary>The party's walk onto a stage after it has entered, and the alarm of a centred stage in an accident.</summary>
static class StageMoves
{
    public const float WalkSeconds = 1;
    public const int PlayingColumn = 1;
    public const float HeroFacing = 90;
    public const string Walk = "Walk";
    public const string NoAnimation = "None";

    /// <summary>Where the cats of a party stand before they walk onto the stage, by their place in the party.</summary>
    public static readonly Vector3[] HeroStarts =
    [
        new(-1.9f, 0, 1.36f),
        new(-2.44f, 0, 0.49f),
        new(-2.79f, 0, -0.84f),
        new(-2.48f, 0, -1.8f),
    ];

    public const float MonsterFacing = 270;

    /// <summary>Where the monsters of a stage stand before they walk onto it, by their order.</summary>
    public static readonly Vector3[] MonsterStarts = [new(2.5f, 0, -0.75f), new(2.15f, 0, -1.88f)];

    /// <summary>
    /// The cats walk in from the left and the monsters from the right, each shown in the playing column from its start
    /// point to its place; the first to walk, cats before monsters, ends the walk when it arrives.
    /// </summary>
    public static void WalkOn(
        QzDGStagePrefabNew stage,
        Node heroes,
        Node monsters,
        s_DungeonStageTypeData layout,
        Action arrived
    )
    {
        var first = WalkIn(
            heroes,
            layout.stageCharPositionDataList,
            HeroStarts,
            HeroFacing,
            (model, _, k) =>
            {
                model.Get<CharacterScript>()?.EnableWeapon(false);
                model
                    .GetOrAdd<CharAniController>()
                    .CharAniStartByUserCharIndex(stage.userStageData.heroIndexList[k], NoAnimation, Walk, true);
            }
        );
        var firstMonster = WalkIn(
            monsters,
            layout.stageMonsterPositionDataList,
            MonsterStarts,
            MonsterFacing,
            (model, place, _) =>
            {
                model.Get<CharacterScript>()?.EnableWeapon(true);
                string type =
                    GameDataManager.Instance.GetCharAllDataByCharIndex(place.objIndex).weaponType ?? NoAnimation;
                model.GetOrAdd<CharAniController>().CharAniStartByCharIndex(place.objIndex, type, Walk, true);
            }
        );
        if ((first ?? firstMonster) is { } tween)
            tween.Finished = arrived;
    }

    /// <summary>The walks of a group's shown models; the first of them, or none when none is shown.</summary>
    static PositionTween? WalkIn(
        Node group,
        List<s_ObjPositionData>? places,
        Vector3[] starts,
        float facing,
        Action<Node, s_ObjPositionData, int> setOff
    )
    {
        PositionTween? first = null;
        var children = group.Children.ToList();
        for (int k = 0; k < children.Count && k < starts.Length; k++)
        {
            var place = (places ?? []).ElementAtOrDefault(k);
            bool shown = place.IsShownAt(PlayingColumn);
            children[k].SetActive(shown);
            if (!shown)
                continue;
            setOff(children[k], place, k);
            children[k].LocalPosition = starts[k];
            StageModels.Turn(children[k], facing);
            var tween = children[k].MoveTo(place.PositionAt(PlayingColumn), WalkSeconds);
            first ??= tween;
        }
        return first;
    }
}

/// <summary>
/// The alarm of an accident plays over paused music while its stage is centred; any other state stops the alarm and lets
/// the music play on.
/// </summary>
static class StageSounds
{
    public static void Follow(bool accident, bool boss)
    {
        var sound = QzSoundManager.Instance;
        if (accident)
        {
            sound.PauseBgmSound();
            sound.StartSound(boss ? Sounds.DungeonBossAccident : Sounds.DungeonAccident);
        }
        else
        {
            sound.StopLoopSound();
            sound.StartBgmSound();
        }
    }
}
