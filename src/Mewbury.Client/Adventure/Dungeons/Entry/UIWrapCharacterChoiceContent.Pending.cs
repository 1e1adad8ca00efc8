/*
 * Declares the hero row's entry points and an icon's selection method with empty bodies, so that
 * calls to them return at once and change nothing; the icon's fields start at 0 and false, and no
 * method here writes them.
 */
namespace Mewbury.Client.Adventure;

public partial class UIWrapCharacterChoiceContent : Component
{
    public void SetHeroChoiceGroup(
        List<s_UserHeroData> userDataList,
        Node callBackObj,
        string methode,
        int useKind,
        int useValue,
        int stageTime,
        int stageAttributeType,
        int boardIndex,
        int eventType
    ) { }

    public void HeroChoiceGroupAutoScroll(int heroIndex) { }

    public void SelectedHeroAutoFocusScroll() { }
}

public partial class DungeonCharacterListIconPrefabScript : Component
{
    public int heroUserIndex;
    public bool choiceHero;
    public int heroUserRestCoolTime;

    public void HeroSelect(bool value) { }
}
