namespace Mewbury.Client.Adventure;

/// <summary>A place in the party row of the stage entry screen: where a chosen cat stands, with its guide and info button.</summary>
public sealed partial class DgCharPositionPrefabScript : Component
{
    public delegate void GameObjectDelegate(int userHeroIndex);

    public delegate void InfoDelegate(int userHeroIndex, Node target);

    public GameObjectDelegate? PrefabClickCallBack;
    public InfoDelegate? gInfoBtnClickCallback;

    /// <summary>The place in the row, 0 to 3; also the index of its glow in the screen.</summary>
    public int prefabIndex;

    /// <summary>The cat's roster id; 0 while the place is empty.</summary>
    public int gUserHeroIndex;

    /// <summary>Seconds of stage time that the cat here takes off.</summary>
    public int skillValue;

    public Node modelPosition = null!;
    public Button prefabBtn = null!;
    public Node guideObj = null!;
    public Button gInfoBtn = null!;

    public int userHeroIndex
    {
        get => gUserHeroIndex;
        set
        {
            gUserHeroIndex = value;
            gInfoBtn.Node.SetActive(value != 0);
        }
    }

    public bool GuideObjEnable
    {
        get => guideObj.IsActive;
        set => guideObj.SetActive(value);
    }

    public void StartDgCharPositionPrefabScript(int prefabIndex) => this.prefabIndex = prefabIndex;

    public void PrefabClick() => PrefabClickCallBack?.Invoke(gUserHeroIndex);

    public void InfoBtnClick() => gInfoBtnClickCallback?.Invoke(gUserHeroIndex, gInfoBtn.Node);

    protected override void OnFirstFrame()
    {
        prefabBtn.Clicked = PrefabClick;
        gInfoBtn.Clicked = InfoBtnClick;
        gInfoBtn.Node.SetActive(false);
    }
}
