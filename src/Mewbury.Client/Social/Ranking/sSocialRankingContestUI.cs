namespace Mewbury.Client.Social;

/// <summary>One side of a pair of the town contest: its town, and the buttons to vote for it and to go and see it.</summary>
public struct sSocialRankingContestUI
{
    public Label nameLabel;
    public Picture townTex;
    public Button visitBtn,
        voteBtn;
    public Widget voteCompleteObj;
    public ScaleTween voteCompleteTween;
    public Widget disableObj;
    public Qz_BoolDelegate? imageLoadCallback;
    int userID;
    string userName;

    public readonly int UserID => userID;
    public readonly string UserName => userName ?? "";

    public void SetData(int id, string name, string screenshotURL)
    {
        (userID, userName) = (id, name);
        nameLabel.Text = name;
        EnableButton(true);
        TownPictures.Load(id, townTex, screenshotURL, imageLoadCallback);
    }

    /// <summary>A town may be voted for; it may be visited unless it is the player's own.</summary>
    public readonly void EnableButton(bool isEnable)
    {
        voteBtn.Interactable = isEnable;
        visitBtn.Interactable = isEnable && UserID != UserDataManager.Instance.UserGuid;
    }

    public void InitCallback(Qz_BoolDelegate loaded) => imageLoadCallback = loaded;

    /// <summary>Shows or hides the voted mark and the dimming of the side not chosen.</summary>
    public readonly void Mark(bool voted, bool dimmed)
    {
        voteCompleteObj.Node.SetActive(voted);
        disableObj.Node.SetActive(dimmed);
    }
}
