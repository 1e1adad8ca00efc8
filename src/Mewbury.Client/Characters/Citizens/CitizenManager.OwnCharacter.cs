/*
 * Manages the figure of the player's own character in the town. MakeFieldUserChar creates it;
 * ChangeAniFieldUserChar and VisibleFieldUserChar then do nothing to a figure that is missing. The
 * last action type is kept in userNpcActionType, so that showing the figure again can replay it.
 * The player's own citizen is separate, held in myNpcObj, and can be removed through
 * ReloadMyUserChar.
 */
namespace Mewbury.Client.Characters;

// The player's own character, as a figure standing in the town.
public partial class CitizenManager
{
    /// <summary>The player's own character among the characters.</summary>
    public const int OwnCharacter = 9000;
    const int FigureHeading = 105;
    const int LoopedAction = 5;
    const int SingleAction = 6;
    const string Celebrating = "None_Comp";
    /// <summary>
    /// Used both to work out the starting place and as the answer when there is no figure.
    /// </summary>
    static readonly Vector3 FigurePlace = new(4.5f, 0, -38.5f);

    public Node? userNpcObj;
    public Node? UserNpcObj => userNpcObj;
    public Node? myNpcObj;
    /// <summary>
    /// Keeps the last known visibility of the player's own citizen after that citizen is gone.
    /// </summary>
    public bool first_MyNpc_Flag = true;
    int userNpcActionType;

    /// <summary>
    /// Starts from a blank row and fills in only what the action needs. The celebration gets the
    /// single action index 6, other animations the looped 5.
    /// </summary>
    public static void AnimateFigure(Node figure, string animation, int heading = FigureHeading) =>
        QzCharCustomizeManager.Instance.CustomCharFieldAniActionStart(
            figure,
            Rows.Blank<s_FieldAniData>() with
            {
                actionRotation = heading,
                actionIndex = animation == Celebrating ? SingleAction : LoopedAction,
                actionValue1 = animation,
                leftPrefab = "0",
                rightPrefab = "0",
                centerPrefab = "0",
            }
        );

    public void MakeFieldUserChar()
    {
        userNpcObj = QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(GetCitizenGroup(), OwnCharacter);
        // Without a copy the field stays null and the figure is not placed.
        if (userNpcObj == null)
        {
            Debug.LogError($"userNpcObj is Null! GetCitizenGroup --- {GetCitizenGroup()}");
            return;
        }
        userNpcObj.LocalPosition = StartingPlace(FigurePlace);
        userNpcActionType = 0;
        AnimateFigure(userNpcObj, "None_Idle01");
    }

    public void ChangeAniFieldUserChar(int type)
    {
        if (!userNpcObj.Exists())
            return;
        // Stored for VisibleFieldUserChar; types other than 1, 2 and 3 play the idle animation.
        userNpcActionType = type;
        AnimateFigure(
            userNpcObj,
            type switch
            {
                1 => "None_Hello",
                2 => "None_Cry",
                3 => Celebrating,
                _ => "None_Idle",
            }
        );
    }

    public void VisibleFieldUserChar(bool flag)
    {
        userNpcObj.OrNull()?.SetActive(flag);
        // Replays the last action on showing: after type 2, the figure cries again.
        if (flag)
            ChangeAniFieldUserChar(userNpcActionType);
    }

    public Vector3 GetPostionUserChar() => userNpcObj.OrNull()?.LocalPosition ?? FigurePlace;

    public void ReloadMyUserChar() => Run(UserFieldCharNpcChange());

    public void SetMyNpcSkillReward(int type)
    {
        // A hidden or missing citizen gets no reward.
        if (myNpcObj.OrNull() is { IsActive: true } citizen)
            citizen.Get<CitizenController>()?.SetRewardSkill(type);
    }

    IEnumerator UserFieldCharNpcChange()
    {
        // Waits one frame before looking at the citizen.
        yield return null;
        // Read before the citizen is destroyed; without a citizen the earlier value stays.
        first_MyNpc_Flag = myNpcObj.OrNull()?.IsActive ?? first_MyNpc_Flag;
        Citizens.Find(citizen => citizen.citizenHeroIndex == OwnCitizenHero)?.Node.Destroy();
    }
}
