using System.Reflection;
using Mewbury.Content;
using Mewbury.Server;

namespace Mewbury.Driver;

/// <summary>A state to start a player from: changes made on the server to a new account.</summary>
public sealed record Save(Action<Account> Prepare)
{
    public Save With(Action<Account> change) => new(Prepare + change);

    public Save PastTutorial =>
        With(account =>
        {
            var position = account.State<TutorialPosition>();
            position.Finish();
            position.Begun = [Lessons.MovingStep, Lessons.WarehouseStep];
            account.Town.Visited.UnionWith(Lessons.FirstClicks.Keys);
        });

    public Save AtLevel(int level) => With(account => account.Standing.Level = level);

    public Save Holding(params Contract.Reward[] rewards) => With(account => account.Grant(rewards));
}

/// <summary>The named saves. A feature adds its own as properties, in a file of its own.</summary>
public static partial class Saves
{
    /// <summary>Exactly what a new player gets.</summary>
    public static Save Newcomer => new(_ => { });

    /// <summary>A new player's town, without the tutorials.</summary>
    public static Save Fresh => Newcomer.PastTutorial.FestivalGreeted().OffersSeen();

    public static Save Rich =>
        Fresh.PastTutorial.Holding(Contract.Reward.Gold(1_000_000), Contract.Reward.Gems(10_000));

    public static IEnumerable<string> Names => Properties.Select(property => property.Name);

    static IEnumerable<PropertyInfo> Properties =>
        typeof(Saves).GetProperties().Where(property => property.PropertyType == typeof(Save));

    public static Save Named(string name) =>
        Properties.FirstOrDefault(save => save.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.GetValue(null)
            as Save
        ?? throw new ArgumentException($"There is no save \"{name}\"; there are {string.Join(", ", Names)}.");
}
