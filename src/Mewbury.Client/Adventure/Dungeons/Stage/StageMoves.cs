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

    /// <summary>Each cat shown in the playing column walks from its start point to its place; the first to arrive ends the walk.</summary>
    public static void WalkOn(QzDGStagePrefabNew stage, Node heroes, List<s_ObjPositionData>? places, Action arrived)
    {
        var children = heroes.Children.ToList();
        bool callbackGiven = false;
        for (int k = 0; k < children.Count && k < HeroStarts.Length; k++)
        {
            var place = (places ?? []).ElementAtOrDefault(k);
            bool shown = place.IsShownAt(PlayingColumn);
            children[k].SetActive(shown);
            if (!shown)
                continue;
            children[k].Get<CharacterScript>()?.EnableWeapon(false);
            children[k]
                .GetOrAdd<CharAniController>()
                .CharAniStartByUserCharIndex(stage.userStageData.heroIndexList[k], NoAnimation, Walk, true);
            children[k].LocalPosition = HeroStarts[k];
            StageModels.Turn(children[k], HeroFacing);
            var tween = children[k].MoveTo(place.PositionAt(PlayingColumn), WalkSeconds);
            if (!callbackGiven)
                (tween.Finished, callbackGiven) = (arrived, true);
        }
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
