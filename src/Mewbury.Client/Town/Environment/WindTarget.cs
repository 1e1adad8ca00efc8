/*
 * Holds four hidden emitters, a line and a circle for grass and for sand, and plays one at a time.
 * Blow turns a map cell into a position and a tile count into a run time, then PlayWindEffect
 * switches the emitters off, picks one by ground and style and shows it. The static methods answer
 * the map questions that have to be settled before a gust is sent.
 */
using Mewbury.Art;

namespace Mewbury.Client.Town;

public enum eWindEffectStyle
{
    LINE,
    CIRCLE,
}

/// <summary>A gust of grass or sand.</summary>
public sealed class WindTarget : Component
{
    const int LongestStretch = 6;
    /// <summary>
    /// A line over the longest stretch of 6 tiles thus runs for 3 seconds.
    /// </summary>
    const float SecondsPerTile = 0.5f;

    public ParticleEmitter gGrassLineParticle = null!;
    public ParticleEmitter gGrassCircleParticle = null!;
    public ParticleEmitter gSandLineParticle = null!;
    public ParticleEmitter gSandCircleParticle = null!;
    public ParticleEmitter? gCurrentPlayParticle;

    /// <summary>
    /// AllParticleOff hides every child of the node, so anything else added under it would be
    /// hidden with each gust.
    /// </summary>
    public IReadOnlyList<Node> gParticleObjList => Node.Children;

    public static WindTarget Create(Node parent) =>
        Assets.Instantiate(nameof(WindTarget), parent).Require<WindTarget>();

    public static bool Blows(int column, int row) => FieldMapManager.Instance.Get_Map_Is_WINDABLE(column, row);

    public static eMapAreaType GroundOf(int column, int row) =>
        (eMapAreaType)FieldMapManager.Instance.Get_Map_ATT_FootStep(column, row);

    /// <summary>How many open tiles a gust crosses on its way towards the lower rows.</summary>
    public static int Stretch(int column, int row) =>
        Enumerable.Range(0, LongestStretch).TakeWhile(step => Blows(column, row - step)).Count();

    /// <summary>
    /// Aims at the middle of the cell, with rows running towards negative Z: column 3, row 5
    /// becomes (3.5, 0.1, -5.5).
    /// </summary>
    public void Blow(int column, int row, eWindEffectStyle style, int tiles) =>
        PlayWindEffect(new(column + 0.5f, 0.1f, -row - 0.5f), GroundOf(column, row), style, tiles * SecondsPerTile);

    public ParticleEmitter GetGrassParticle(eWindEffectStyle style) =>
        style == eWindEffectStyle.LINE ? gGrassLineParticle : gGrassCircleParticle;

    public ParticleEmitter GetSandParticle(eWindEffectStyle style) =>
        style == eWindEffectStyle.LINE ? gSandLineParticle : gSandCircleParticle;

    public void PlayWindEffect(Vector3 position, eMapAreaType area, eWindEffectStyle style, float runTime)
    {
        AllParticleOff();
        Node.Position = position;
        // Ground other than grass or sand keeps the emitter of the last gust; if there is none,
        // nothing plays.
        gCurrentPlayParticle = area switch
        {
            eMapAreaType.GRASS => GetGrassParticle(style),
            eMapAreaType.SAND => GetSandParticle(style),
            _ => gCurrentPlayParticle,
        };
        // The lifetime is set while the emitter is still off, so that it is in place when the gust
        // appears.
        gCurrentPlayParticle?.Style = gCurrentPlayParticle.Style with { Lifetime = runTime };
        gCurrentPlayParticle?.SetActive(true);
    }

    public void AllParticleOff()
    {
        foreach (var effect in gParticleObjList)
            effect.SetActive(false);
    }

    public void StopWindEffect()
    {
        gCurrentPlayParticle?.Stop();
        // Forgetting the emitter also means that a next gust on other ground has none to fall back
        // on.
        gCurrentPlayParticle = null;
    }

    [Template(nameof(WindTarget))]
    Node Layout()
    {
        var root = new Node(nameof(WindTarget));
        // Each emitter is built under the root, which is how gParticleObjList comes to list them.
        ParticleEmitter Gust(ParticleStyle style) =>
            new Model("gust") { Puffs = style, IsHidden = true }
                .Build(root)
                .Require<ParticleEmitter>();
        (gGrassLineParticle, gGrassCircleParticle) = (Gust(Weather.Breeze), Gust(Weather.Whirl));
        (gSandLineParticle, gSandCircleParticle) = (
            Gust(Weather.Breeze.Tinted(Paints.Cream)),
            Gust(Weather.Whirl.Tinted(Paints.Cream))
        );
        return root;
    }
}
