namespace Mewbury.Client.Characters;

/// <summary>A slot of the grade or merge page: a cat with its stars, or the grade that an empty slot asks for.</summary>
public sealed class GradeBoxPrefabScript : Element
{
    public int heroUserIndex;
    public int boxUsePanelGroup;
    public Node? callBackObj;

    public static GradeBoxPrefabScript Build() => Slot(150).Node.Add(new GradeBoxPrefabScript());

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int starLook, int greyUserIndex) { }

    public void TextLabelActive(bool shown) { }

    public void SetTextLabel(int grade) { }
}

/// <summary>A small cat with its stars, as the grade-up and merge confirmations show it.</summary>
public sealed class GradeBoxSmPrefabScript : Element
{
    public int heroUserIndex;

    public static GradeBoxSmPrefabScript Build(float size) => Slot(size).Node.Add(new GradeBoxSmPrefabScript());

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int starLook) { }
}

/// <summary>A cat with its stars and power, as the full-power popup shows it.</summary>
public sealed class GradeBoxHeroScript : Element
{
    public int heroUserIndex;

    public static GradeBoxHeroScript Build() => Slot(160).Node.Add(new GradeBoxHeroScript());

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int starLook) { }
}

/// <summary>A cat with its stars and what selling it gives back, as the sale popup shows it.</summary>
public sealed class GradeBoxHeroFireScript : Element
{
    public int heroUserIndex;

    public static GradeBoxHeroFireScript Build() => Slot(160).Node.Add(new GradeBoxHeroFireScript());

    public void SetHeroIcon(int userIndex, int spacing, int starGrade, int starLook) { }
}
