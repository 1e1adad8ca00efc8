namespace Mewbury.Server;

/// <summary>An animal of the town, known by the index of its house.</summary>
public sealed class Pet
{
    public int House { get; set; }
    public int Level { get; set; } = 1;
    public int Points { get; set; }
    public DateTime? FedUntil { get; set; }
}

/// <summary>The animals of the town. An animal lives with the player once its house stands on the map.</summary>
public sealed class Menagerie : IDocument
{
    public List<Pet> Pets { get; set; } = [];
}

/// <summary>Feeding the animals, buying off their wait and raising their rank.</summary>
static class AnimalModes
{
    const string NoWait = "0";

    static Animal? AnimalOf(int house) => AnimalTable.All.SingleOrDefault(animal => animal.Home.Index == house);

    static IEnumerable<Unit> Houses(Account account, Town town) =>
        town.Units.Where(unit => unit.Whereabouts == Whereabouts.OnMap && AnimalOf(unit.Index) is not null);

    static Pet PetOf(Account account, Menagerie pets, int house)
    {
        Refusal.Unless(
            Houses(account, account.ReadState<Town>()).Any(unit => unit.Index == house),
            "That animal has no house in town."
        );
        var pet = pets.Pets.Find(pet => pet.House == house);
        if (pet is null)
            pets.Pets.Add(pet = new Pet { House = house });
        return pet;
    }

    /// <summary>An animal's home is paid for with the pieces that bring the animal to town.</summary>
    public static void PayForHome(Account account, Building building)
    {
        if (AnimalOf(building.Index) is { } animal)
            account.Pay(Reward.Material(animal.Lure.Index, AnimalTable.PiecesFor(animal)[0]));
    }

    /// <summary>Also answers for another player, whose town is being visited: their animals, which it leaves as they are.</summary>
    [Mode("myanimal")]
    static object Mine(Call call, long owner)
    {
        var account = call.PlayerOf(owner);
        var town = account.ReadState<Town>();
        bool isOwn = account.Id == call.Account.Id;
        var pets = isOwn ? account.State<Menagerie>() : account.ReadState<Menagerie>();
        return Houses(account, town)
            .Select(unit => (unit, pet: isOwn ? PetOf(account, pets, unit.Index) : Seen(pets, unit.Index)))
            .Select(owned =>
                (owned.unit.Index, owned.unit.Level, owned.pet.Level, owned.pet.Points, WaitOf(account, owned.pet))
            );
    }

    /// <summary>A visited town's animal as it stands, or a new one that was never fed.</summary>
    static Pet Seen(Menagerie pets, int house) =>
        pets.Pets.Find(pet => pet.House == house) ?? new Pet { House = house };

    static string WaitOf(Account account, Pet pet) =>
        pet.FedUntil is { } until && until > account.Now ? WireTime.Short.Write(until) : NoWait;

    /// <summary>Eats its meal, pays gold and experience and grows in trust, and then must wait to be fed again.</summary>
    [Mode("feedanimal")]
    static object Feed(Account account, int house)
    {
        var pet = PetOf(account, account.State<Menagerie>(), house);
        var animal = AnimalOf(house)!;
        int rank = account
            .ReadState<Town>()
            .Units.First(unit => unit.Index == house && unit.Whereabouts == Whereabouts.OnMap)
            .Level;
        Refusal.Unless(pet.FedUntil is not { } until || until <= account.Now, "The animal is not hungry yet.");
        var meal = AnimalTable.FeedOf(animal, rank);
        account.Pay(Reward.Material(animal.Meal.Good.Index, animal.Meal.Amount));
        account.Grant([Reward.Gold(meal.Gold), new Reward(e_RewardType.Exp, 0, meal.Experience)]);
        pet.Points += meal.Trust;
        if (pet.Points >= AnimalTable.TrustToFill(pet.Level) && pet.Level < meal.TopLevel)
            (pet.Level, pet.Points) = (pet.Level + 1, pet.Points - AnimalTable.TrustToFill(pet.Level));
        pet.FedUntil = account.Now.AddSeconds(AnimalTable.WaitAfterFeed(pet.Level));
        return (pet.Level, pet.Points);
    }

    /// <summary>Ends the wait for the gems that the time left is worth, as the client counted it within our clock's reach.</summary>
    [Mode("instantfeedwait")]
    static object BuyOffWait(Account account, int house, int claim = 0)
    {
        var pet = PetOf(account, account.State<Menagerie>(), house);
        if (pet.FedUntil is { } until)
            Hurry.Charge(account, Hurry.SecondsUntil(account, until, claim), coupon: 0, isFree: false);
        pet.FedUntil = null;
        return Array.Empty<object>();
    }

    /// <summary>Raises the rank, which is the level of the house, with the animal's pieces.</summary>
    [Mode("levelupanimal")]
    static object RankUp(Account account, int house)
    {
        _ = PetOf(account, account.State<Menagerie>(), house);
        var animal = AnimalOf(house)!;
        var unit = account
            .State<Town>()
            .Units.First(unit => unit.Index == house && unit.Whereabouts == Whereabouts.OnMap);
        var pieces = AnimalTable.PiecesFor(animal);
        Refusal.Unless(unit.Level < pieces.Length, "The animal is at its top rank.");
        account.Pay(Reward.Material(animal.Lure.Index, pieces[unit.Level]));
        unit.Level++;
        return Array.Empty<object>();
    }
}
