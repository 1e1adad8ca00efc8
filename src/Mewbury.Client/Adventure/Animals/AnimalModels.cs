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

    // Each figure is described once, so that every copy in town shares its meshes.
    static readonly Model DuckFigure = AnimalFigures.Figure(Prefix + "duck", Animals.Duck());
    static readonly Model HedgehogFigure = AnimalFigures.Figure(Prefix + "hedgehog", AnimalFigures.Hedgehog());
    static readonly Model SealFigure = AnimalFigures.Figure(Prefix + "seal", AnimalFigures.Seal());

    [Template(Folder + Prefix + "duck")]
    static Node Duck() => Build("duck", DuckFigure);

    [Template(Folder + Prefix + "hedgehog")]
    static Node Hedgehog() => Build("hedgehog", HedgehogFigure);

    [Template(Folder + Prefix + "seal")]
    static Node Seal() => Build("seal", SealFigure);

    /// <summary>The museum's name for the princess who keeps the tabs of animals still to come.</summary>
    public const string Princess = "C_fu_princess_t004_001";

    /// <summary>The princess: a cream cat in a crown.</summary>
    [Template(Folder + Princess)]
    static Node PrincessFigure() => CharacterRig.Build(new Look(Coat.Named["cream"], "blue", "crown"), Princess);

    static Node Build(string name, Model figure)
    {
        var clips = AnimalFigures.Clips(name);
        var root = figure.Build();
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
