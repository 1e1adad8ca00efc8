using System.Globalization;

namespace Mewbury.Client.MiniGames;

/// <summary>What the result screens and the games share: the player's cat and its clips, the count-up of a number and the fireworks.</summary>
public static class MiniGameResultParts
{
    const int LoopedAction = 5;
    const string NoProp = "0";
    const string FireworksEffect = "Eff_Eventstart_Fireworks_3color";

    /// <summary>Destroys the cat and the fireworks of the last result, and puts a fresh copy of the cat on the stage.</summary>
    public static Node? ReplaceCharacter(Node stage, Node? character, Node? fireworks, string clip)
    {
        if (fireworks.Exists())
            fireworks.Destroy();
        if (character.Exists())
            character.Destroy();
        var copy = QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(stage, QzCharCustomizeManager.UserModel);
        if (copy is not null)
            (copy.LocalScale, copy.LocalRotation) = (Vector3.One, Quaternion.Identity);
        Play(copy, clip);
        return copy;
    }

    /// <summary>Loops a clip on the cat, as the town's scenes do.</summary>
    public static void Play(Node? character, string clip)
    {
        if (character.Exists())
            QzCharCustomizeManager.Instance.CustomCharFieldAniActionStart(
                character,
                default(s_FieldAniData) with
                {
                    actionIndex = LoopedAction,
                    actionValue1 = clip,
                    leftPrefab = NoProp,
                    rightPrefab = NoProp,
                    centerPrefab = NoProp,
                }
            );
    }

    /// <summary>Counts a number up from zero over the seconds given, with its sound at the start.</summary>
    public static IEnumerator CountUp(Label label, int value, float seconds, int sound)
    {
        Sfx.Play(sound);
        for (float t = 0; t < seconds; t += Clock.Delta)
        {
            label.Text = ((int)(value * Math.Clamp(t / seconds, 0, 1))).ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
        label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The fireworks of a new best, on the screen.</summary>
    public static Node? Fireworks(Node screen)
    {
        var effect = GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, FireworksEffect)
            ?.Instantiate(screen);
        if (effect is not null)
            (effect.LocalPosition, effect.LocalScale) = (Vector3.Zero, Vector3.One);
        return effect;
    }
}
