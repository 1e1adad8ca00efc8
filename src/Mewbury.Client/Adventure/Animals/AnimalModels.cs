using Mewbury.Art;

namespace Mewbury.Client.Adventure;

/// <summary>
/// The animals as characters of their own, which stand at their homes in town and on the screens that show them. Each
/// has its model script with the clips that it idles, does tricks, jumps when touched, walks and eats by.
/// </summary>
static class AnimalModels
{
    const string Folder = "character/";
    public const string Prefix = "animal_";

    [Template(Folder + Prefix + "duck")]
    static Node Duck() => Build("duck", Animals.Duck());

    [Template(Folder + Prefix + "hedgehog")]
    static Node Hedgehog() => Build("hedgehog", AnimalFigures.Hedgehog());

    [Template(Folder + Prefix + "seal")]
    static Node Seal() => Build("seal", AnimalFigures.Seal());

    static Node Build(string name, Shape animal)
    {
        var clips = AnimalFigures.Clips(name);
        var root = AnimalFigures.Figure(Prefix + name, animal).Build();
        root.Add(new ClipPlayer().With(clips));
        var zoo = root.Add<zoo_model_script>();
        zoo.zoo_animal_type = ZOO_ANIMAL_TYPE.ZOO_ANIMAL;
        zoo.idle_Ani = [Clip(clips, "idle01"), Clip(clips, "idle02")];
        zoo.event_Ani = [Clip(clips, "event01"), Clip(clips, "action01")];
        zoo.touch_Ani = [Clip(clips, "touch01")];
        zoo.action_Ani = [Clip(clips, "action01")];
        zoo.walk_Ani = [Clip(clips, "walk01")];
        zoo.eat_Ani = [Clip(clips, "eat01")];
        return root;
    }

    static Clip Clip(Clip[] clips, string move) => clips.Single(clip => clip.Name.EndsWith("_" + move));
}
