namespace Mewbury.Client.Adventure;

/// <summary>What the treasure boxes of the boards and of the combat zones share: their models and their moves.</summary>
static class RewardBoxes
{
    const float ShakeSeconds = 1.2f;
    const float ShakeDegrees = 8;
    const float LidDegrees = -100;
    const float LidSeconds = 0.3f;

    /// <summary>Bronze, silver and gold, by the party's rank.</summary>
    public static readonly string[] Models =
    [
        "Stage_Obj_RewardTreasureBox_001",
        "Stage_Obj_RewardTreasureBox_002",
        "Stage_Obj_RewardTreasureBox_003",
    ];

    /// <summary>Rocks the box from side to side while <paramref name="goesOn"/> holds.</summary>
    public static IEnumerator Shake(Node? box, Func<bool> goesOn)
    {
        while (goesOn())
        {
            box?.TurnTo(new Vector3(0, 0, ShakeDegrees), ShakeSeconds / 4);
            yield return Wait.Seconds(ShakeSeconds / 2);
            box?.TurnTo(Vector3.Zero, ShakeSeconds / 4);
            yield return Wait.Seconds(ShakeSeconds / 2);
        }
    }

    public static void OpenLid(Node? box) => box?.FindDeep("lid")?.TurnTo(new Vector3(LidDegrees, 0, 0), LidSeconds);

    public static void OpenCats() =>
        UiManager.Instance.OpenThen<UIPanelTrainingMainScript>(
            e_UiPanel.Training,
            training => training.ShowHeroAllTab(true)
        );

    /// <summary>The rewards that the boxes pay: as many as there are drawn values.</summary>
    public static IEnumerable<s_RewardItemData> Paid(s_UserDungeonStageData stage) =>
        stage.rewardItemList.Take(Math.Min(stage.rewardItemList.Count, stage.rewardRateList.Count));
}
