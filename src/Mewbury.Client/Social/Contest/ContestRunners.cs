namespace Mewbury.Client.Social;

/// <summary>What the contest's race displays share: the runners' looped field animation and the lists' spring.</summary>
public static class ContestRunners
{
    public const int RunnerBase = 9000;
    const int LoopedAction = 5;
    public const string Nothing = "0";

    /// <summary>Plays a looped field animation on a runner, with what it holds in each hand and nothing at its centre.</summary>
    public static void PlayLooped(Node runner, string clip, int turn = 0, string left = Nothing, string right = Nothing)
    {
        var row = new s_FieldAniData
        {
            actionIndex = LoopedAction,
            actionValue1 = clip,
            actionRotation = turn,
            leftPrefab = left,
            rightPrefab = right,
            centerPrefab = Nothing,
        };
        QzCharCustomizeManager.Instance.CustomCharFieldAniActionStart(runner, row);
    }

    /// <summary>Springs a list so that the target row stands where the centre target does.</summary>
    public static void CenterOn(VqScroll list, Vector3 target, Vector3 centreTarget, Action finished)
    {
        list.mScroll.Restricts = false;
        list.mScroll.SpringTo(target - centreTarget, finished: finished);
    }
}
