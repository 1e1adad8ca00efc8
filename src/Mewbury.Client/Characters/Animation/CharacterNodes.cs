namespace Mewbury.Client.Characters;

/// <summary>What is done to the node of any character: turning, walking, effects and showing it in a screen.</summary>
public static class CharacterNodes
{
    const float NearEnough = 0.1f;

    public static void Face(this Node character, float heading) => character.LocalEuler = new(0, heading, 0);

    /// <summary>In whole degrees.</summary>
    public static int Heading(this Node character) => (int)character.LocalEuler.Y;

    /// <summary>Walks for one frame, and tells whether it is as good as there.</summary>
    public static bool StepTo(this Node character, Vector3 goal, float speed)
    {
        character.Position = Maths.MoveTowards(character.Position, goal, speed * Clock.Delta);
        return Vector3.Distance(character.Position, goal) < NearEnough;
    }

    /// <summary>Whether a name in a table names anything.</summary>
    public static bool IsNamed([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this string? name) =>
        name is not (null or "" or "0");

    /// <summary>Adds an effect as a child, on the parent's layer.</summary>
    public static Node? AddEffect(this Node parent, string? name) =>
        name.IsNamed()
            ? parent.Adopt(GameResManager.Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name))
            : null;

    /// <summary>Makes a model as a child, on the parent's layer.</summary>
    public static Node? Adopt(this Node parent, Template? template) =>
        template?.Instantiate(parent, model => model.SetTreeLayer(parent.Layer));

    /// <summary>
    /// Gives a copy of a character's template the coat of the cat that it stands for, posed for a screen: every cat
    /// shares one template, which by itself wears the first cat's coat. Other characters are left as they are.
    /// </summary>
    public static Node? InOwnCoat(this Node? model, int heroIndex)
    {
        if (model?.Get<CharacterCat>() is not { } cat)
            return model;
        cat.Spawn(GameDataManager.Instance.GetCatParameterByHeroIndex(heroIndex), isOnUI: true);
        model.ResetLocalPose();
        return model;
    }

    /// <summary>Puts a character in a screen, in place of what stood there, without its tools and its shadow.</summary>
    public static Node? ShowOnStage(this Node stage, Template? character)
    {
        stage.DestroyChildren();
        var model = stage.Adopt(character);
        model?.ResetLocalPose();
        if (model?.Get<CharacterScript>() is { } script)
        {
            script.EnableWeapon(false);
            script.EnableShadow(false);
        }
        return model;
    }
}
