namespace Mewbury.Client.Social;

/// <summary>What the contest's race displays share: the runners' looped field animation and the lists' spring.</summary>
public static class ContestRunners
{
    public const int RunnerBase = 9000;
    const int LoopedAction = 5;
    public const string Nothing = "0";
    const int HeadPart = 1;
    const int BodyPart = 2;

    static QzCharCustomizeManager Customizing => QzCharCustomizeManager.Instance;

    /// <summary>
    /// The parts a runner is made of: its guild's, after a preset head and body for what they lack. A figure is only
    /// built once it has both, and a guild's list may hold neither, such as the cat costumes that the podium wears.
    /// </summary>
    public static List<int> Dressed(List<int>? parts)
    {
        var own = parts ?? [];
        var lacking = new[] { HeadPart, BodyPart }.Where(type =>
            !own.Any(part => Customizing.GetCustomAllDataByCustomIndex(part).customType == type)
        );
        var presets = Customizing.GetCustomAllDataByCustomPreset();
        return
        [
            .. lacking
                .Select(type => presets.FirstOrBlank(part => part.customType == type).customIndex)
                .Where(index => index > 0),
            .. own,
        ];
    }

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
