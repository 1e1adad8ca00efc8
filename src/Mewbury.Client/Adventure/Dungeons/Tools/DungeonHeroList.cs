namespace Mewbury.Client.Adventure;

/// <summary>
/// Lists the town's dungeon heroes that the field NPC manager keeps, one prepared row each, with the name, the level
/// and the picture of the hero's job.
/// </summary>
public sealed class DungeonHeroList : Component
{
    /// <summary>With fewer heroes than this the rows all fit, and do not drag the list.</summary>
    const int RowsInView = 4;

    static readonly Dictionary<NPC_JOB_GROUP, (string Sprite, int Picture)> Jobs = new()
    {
        [NPC_JOB_GROUP.HERO_WARRIOR] = ("icon_job_06", 1),
        [NPC_JOB_GROUP.HERO_FARMER] = ("icon_job_07", 0),
        [NPC_JOB_GROUP.HERO_CHEF] = ("icon_job_08", 2),
    };

    public void DungeonHeroListSet()
    {
        var heroes = FieldNpcManager.Instance.DungeonHeroList;
        var rows = Node.Children.ToList();
        rows.ForEach(row => row.SetActive(false));
        foreach (var (row, hero) in rows.Zip(heroes))
            ShowRow(row, hero._npc_DB);
        foreach (var row in rows)
            if (row.Get<HitArea>() is { } drag)
                drag.Enabled = heroes.Count >= RowsInView;
    }

    static void ShowRow(Node row, FieldNpcData_DB hero)
    {
        row.SetActive(true);
        Set<Label>(row, "Name", label => label.Text = hero.name);
        Set<Label>(row, "Level", label => label.Text = Lang.Text(Texts.LevelShort, hero.level));
        var pictures = row.Find("Char")?.Children.ToList() ?? [];
        pictures.ForEach(picture => picture.SetActive(false));
        if (!Jobs.TryGetValue(hero.job_group, out var job))
            return;
        Set<Sprite>(row, "Texture", sprite => sprite.SpriteName = job.Sprite);
        pictures.ElementAtOrDefault(job.Picture)?.SetActive(true);
    }

    static void Set<T>(Node row, string child, Action<T> write)
        where T : Component
    {
        if (row.Find(child)?.Get<T>() is { } part)
            write(part);
    }
}
