namespace Mewbury.Client.Adventure;

/// <summary>The parts of a main-menu dungeon group, which a template lays out; nothing drives them.</summary>
public sealed class MainMenuDgShortcutGroupScript : Component
{
    public Node? rootGroup;
    public Node? iconGroup;
    public Node? iconGroupObj;
    public Button? mainBtn;
    public Label? countLabel;
    public Sprite? mainSprite;
    public Sprite? iconGroupBackImg;
    public Node? textGroupObj;
    public Label? textGroupLabel;
    public Sprite? textGroupSprite;
    public ScrollView? iconGroupScrollView;

    /// <summary>Seconds that the group shows.</summary>
    public float showTime = 180;
}

/// <summary>Marks a shortcut's template.</summary>
public sealed class DGShortcutPrefabScript : Component;
