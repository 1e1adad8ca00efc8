namespace Mewbury.Client.Characters;

/// <summary>The marks of a grade, shown up to the grade and centred on their group.</summary>
public static class GradeMarks
{
    public static void Show(IReadOnlyList<Node> marks, int grade, float spacing)
    {
        foreach (var (i, mark) in marks.Index())
        {
            mark.SetActive(grade >= 1 && i < grade);
            mark.LocalPosition = new(TrainingRules.MarkX(grade, spacing, i), 0, 0);
        }
    }

    public static Node[] Make(int count, float size, string sprite = Skin.Star) =>
        Many(count, _ => Icon(sprite, size).At(0, 0).Node);

    public static Widget Holder(Node[] marks, float spacing, float size) =>
        Box(spacing * (marks.Length - 1) + size, size, marks);
}

/// <summary>One gear slot of a cat: the piece it holds, framed when it has the focus.</summary>
public sealed class HeroWeaponItem : Element
{
    const int MarkSpacing = 29;
    const int MostMarks = 6;

    public Node itemGroup = null!;
    public Sprite weaponBG = null!;
    public Node selectBox = null!;
    public Sprite weaponBoxImg = null!;
    public Sprite weaponImg = null!;
    public Node weaponGrade = null!;
    public Label weaponName = null!;
    public Label weaponAtk = null!;
    public int weapon_box_index;
    public s_AccessoryData _accessory;
    public Node? callBackObj;
    public string methode = "";

    Node[] marks = [];

    public static HeroWeaponItem Build(float size = 150)
    {
        HeroWeaponItem cell = new();
        cell.marks = GradeMarks.Make(MostMarks, 22);
        var group = Stack(
                cell.weaponBoxImg = Sprite(Skin.Tile, size * 0.8f, size * 0.8f).Tinted(Theme.Sand),
                cell.weaponImg = Icon(size: size * 0.6f),
                (cell.weaponGrade = GradeMarks.Holder(cell.marks, MarkSpacing, 22))
                    .Require<Widget>()
                    .At(Pivot.Bottom, 0, 6),
                (cell.weaponAtk = Lettering(size: 26)).At(Pivot.TopRight, -6, -4)
            )
            .Named("Gear");
        cell.itemGroup = group;
        var slot = Slot(
                size,
                cell.weaponBG = Sprite(Skin.Tile, size, size).Tinted(Theme.Cream),
                group,
                (cell.selectBox = Selection().Hidden())
            )
            .Tap(cell.OnClick);
        return Column(4, slot, cell.weaponName = Note(size: 24).Sized(size + 30, 30)).Node.Add(cell);
    }

    public void SetCallBack(Node target, string method) => (callBackObj, methode) = (target, method);

    public void itemSet(s_AccessoryData accessory, int slot)
    {
        weapon_box_index = slot;
        weaponName.Text = accessory.name;
        weaponBoxImg.SpriteName = $"item_bg_{accessory.grade}";
        weaponImg.SpriteName = accessory.img;
        GradeMarkReposition(accessory.grade);
        weaponAtk.Text = $"+{Numerals.Grouped(accessory.point)}";
        _accessory = accessory;
    }

    public void SetItemGroup(bool shown) => itemGroup.SetActive(shown);

    public void SetSelectBox(bool shown) => selectBox.SetActive(shown);

    public void itemSetClear()
    {
        _accessory.index = 0;
        weaponName.Text = "";
    }

    public void GradeMarkReposition(int grade) => GradeMarks.Show(marks, grade, MarkSpacing);

    public void OnClick()
    {
        string key = $"WeaponSlotClick{weapon_box_index + 1}";
        if (!TutorialGate.Allows(key))
            return;
        SetSelectBox(true);
        callBackObj.OrNull()?.Call(methode, Node);
        TutorialGate.Report(key);
    }
}

/// <summary>
/// What shows a piece of gear by its index: the frame of its grade, its picture, the marks of its grade and its
/// points, and the screen that it reports to.
/// </summary>
public abstract class GearBoxBase : Element
{
    protected const int MarkSpacing = 29;
    const int MostMarks = 6;
    const float MarkSize = 22;

    public Sprite weaponSpriteBG = null!;
    public Sprite weaponSprite = null!;
    public Node gradeMarkGroup = null!;
    public Label atkLabel = null!;
    public int weaponIndex;
    public Node? callBackObj;
    public string methode_UseClick = "";
    public string methode_SellClick = "";

    protected Node[] marks = [];

    /// <summary>The marks of the grade, at the foot of the picture, raised by the margin given.</summary>
    protected Widget Marks(float margin)
    {
        marks = GradeMarks.Make(MostMarks, MarkSize);
        return (gradeMarkGroup = GradeMarks.Holder(marks, MarkSpacing, MarkSize))
            .Require<Widget>()
            .At(Pivot.Bottom, 0, margin);
    }

    /// <summary>Shows the piece of gear of an index; none, the box left as it was, for no index.</summary>
    protected s_AccessoryData? ShowGear(int index)
    {
        weaponIndex = index;
        if (index < 1)
            return null;
        var row = GameDataManager.Instance.AccessoryDataByIndex(index);
        weaponSpriteBG.SpriteName = $"item_bg_{row.grade}";
        weaponSprite.SpriteName = row.img;
        GradeMarks.Show(marks, row.grade, MarkSpacing);
        atkLabel.Text = $"+{Numerals.Grouped(row.point)}";
        return row;
    }
}

/// <summary>A piece of gear shown by its index, as the confirm popups show it.</summary>
public sealed class WeaponBoxPrefabScript : GearBoxBase
{
    public static WeaponBoxPrefabScript Build(float size = 150)
    {
        WeaponBoxPrefabScript box = new();
        return Slot(
            size,
            box.weaponSpriteBG = Sprite(Skin.Tile, size * 0.9f, size * 0.9f).Tinted(Theme.Sand),
            box.weaponSprite = Icon(size: size * 0.6f),
            box.Marks(6),
            (box.atkLabel = Lettering(size: 26)).At(Pivot.TopRight, -6, -4)
        )
            .Node.Add(box);
    }

    public void SetWeaponIcon(int index) => ShowGear(index);
}

/// <summary>One skill line: its icon, what it does and how strongly.</summary>
public sealed class HeroSkillItem : Element
{
    public int skillBoxNum;
    public int skillNum;
    public Sprite skillIcon = null!;
    public Label skillDesc = null!;
    public Label skillEffect = null!;

    /// <param name="descLines">
    /// More than one for a narrow row, whose skill's words, which name where it works, wrap rather than shrink.
    /// </param>
    public static HeroSkillItem Build(float width = 560, int descLines = 1)
    {
        HeroSkillItem line = new();
        float wordsWidth = width - 70;
        return Row(
            14,
            line.skillIcon = Icon(size: 32).OnTile(Theme.Peach),
            Column(
                0,
                line.skillDesc = (
                    descLines > 1
                        ? Paragraph(width: wordsWidth, lines: descLines, size: 20)
                        : Text(size: 24).Sized(wordsWidth, 28)
                ).Left(),
                line.skillEffect = Note(size: 22).Sized(wordsWidth, 26).Left()
            )
        )
            .Node.Add(line);
    }

    public void ClearData()
    {
        skillNum = 0;
        skillDesc.Text = skillEffect.Text = "";
    }

    /// <summary>Writes a skill row and the strength that its step has.</summary>
    public void Fill(s_SkillData skill, int amount)
    {
        skillNum = skill.index;
        skillIcon.SpriteName = skill.icon;
        skillDesc.Text = skill.desc;
        skillEffect.Text = GameUtilManager.Instance.GetSkillInfoText(skill.type, amount);
    }
}

/// <summary>The words of the lock popup.</summary>
public sealed class HeroLockScript : Element
{
    public Label lockMessage = null!;
    public Label lockNotice = null!;
    public int heroUserIndex;

    public static HeroLockScript Build()
    {
        HeroLockScript words = new();
        return Column(
            10,
            words.lockMessage = Paragraph(width: 640, lines: 2, size: 34),
            words.lockNotice = Note(Texts.TrainLockNotice).Hidden()
        )
            .Node.Add(words);
    }

    public void SetLockHeroLabel(int lockType)
    {
        lockMessage.Text = Lang.Text(lockType != 0 ? Texts.TrainLockAsk : Texts.TrainUnlockAsk);
        lockNotice.SetActive(lockType != 0);
    }
}
