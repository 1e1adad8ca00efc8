namespace Mewbury.Client.Social;

/// <summary>The widgets of one ranked town: its name, level, medal or plain rank, and picture.</summary>
public struct sSocialRankingUI
{
    const string MedalSprite = "icon_medal_";
    const int MedalsWithOwnLook = 3;
    const int LastMedal = 4;
    const int TopTenRanks = 10;

    public Label userName;
    public Sprite userRankSprite;
    public Label userRankSpriteLabel;
    public Label userLevelLabel;

    /// <summary>The plain rank of the top-ten rows; absent on the ranking screen.</summary>
    public Label? userRankLabel;
    public Picture? userScreenshot;

    /// <summary>Where the medal and its label go for ranks of 4 and more.</summary>
    public Vector3 medalLocalPos;
    public Vector3 rankLabelLocalPos;

    /// <summary>The medal's and its label's places for ranks 1 to 3, noted when the row is made.</summary>
    public Vector3 podiumMedalPos;
    public Vector3 podiumLabelPos;

    public static string MedalOf(int index) => $"{MedalSprite}{index:D2}";

    public void Set(string name, int rank, int level, bool showRank)
    {
        userName.Text = name;
        userLevelLabel.Text = Lang.Text(Texts.LevelNumber, level);
        SetRank(rank, false, showRank);
    }

    public void Set(string name, int rank, Vector3 medalPos, Vector3 labelPos)
    {
        userName.Text = name;
        (medalLocalPos, rankLabelLocalPos) = (medalPos, labelPos);
        SetRank(rank, true, true);
    }

    /// <summary>
    /// Ranks 1 to 3 have their own medals. Further down, the ranking screen shows a plainer medal, moved aside; the
    /// top-ten list shows the number instead, up to 10, and "unranked" beyond.
    /// </summary>
    public void SetRank(int rank, bool alwaysRankSprite, bool showRankStr)
    {
        bool podium = rank is >= 1 and <= MedalsWithOwnLook;
        bool medal = podium || alwaysRankSprite;
        userRankSprite.Node.SetActive(medal);
        userRankSpriteLabel.Node.SetActive(medal);
        userRankLabel?.Node.SetActive(!medal);
        if (medal)
        {
            userRankSprite.SpriteName = MedalOf(Math.Clamp(rank - 1, 0, LastMedal));
            userRankSpriteLabel.Text = $"{rank}";
            userRankSprite.Node.LocalPosition = podium ? podiumMedalPos : medalLocalPos;
            userRankSpriteLabel.Node.LocalPosition = podium ? podiumLabelPos : rankLabelLocalPos;
        }
        else
            userRankLabel?.Text = IsNumbered(rank, showRankStr) ? $"{rank}" : Lang.Text(Texts.RankingUnranked);
    }

    static bool IsNumbered(int rank, bool showRankStr) =>
        rank == MedalsWithOwnLook + 1 || (rank <= TopTenRanks && showRankStr);
}
