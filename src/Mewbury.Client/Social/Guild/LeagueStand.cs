namespace Mewbury.Client.Social;

/// <summary>
/// A league's stand, as the guild contest and the guild raid show their leagues: room for a cat on top of a block that
/// is higher the higher the league, with the league's medal and name on its face.
/// </summary>
public sealed record LeagueStand(float Width, float StageHeight, float BlockHeight, float Rise)
{
    const float FaceGap = 4;
    const float FaceTop = 14;
    const float MedalSize = 64;
    const float NameSize = 30;
    const float NameHeight = 40;
    const float NameMargin = 40;

    /// <summary>Where the floor of a stage lies above its foot, as a share of its height.</summary>
    const float StageFloor = 0.14f;

    /// <summary>The colours of the leagues' blocks, from the lowest up.</summary>
    static readonly Tone[] BlockTones = [Tone.Plain, Tone.Info, Tone.Warm, Tone.Gem, Tone.Go];

    /// <summary>
    /// League <paramref name="league"/> of <paramref name="leagues"/>, the stage that holds its cat standing on its
    /// block; the blocks of every league stand on one floor.
    /// </summary>
    public Widget Build(Widget stage, int league, int leagues, string medal, Caption name)
    {
        var face = Column(
            FaceGap,
            Icon(medal, MedalSize),
            Lettering(name, NameSize).Sized(Width - NameMargin, NameHeight)
        );
        var height = BlockHeight + Rise * league;
        var block = Sprite(Skin.Button(BlockTones[league % BlockTones.Length]), Width, height)
            .Holding(face.At(Pivot.Top, 0, -FaceTop));
        return Box(
            Width,
            StageHeight + BlockHeight + Rise * (leagues - 1),
            block.At(Pivot.Bottom),
            stage.At(Pivot.Bottom, 0, height - StageHeight * StageFloor)
        );
    }
}
