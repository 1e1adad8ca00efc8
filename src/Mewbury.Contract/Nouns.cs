/*
 * Makes the English plural of a good's name by changing its last word only. Plural splits the name
 * and puts it together again, while PluralOf picks the ending: first the words that keep their
 * form, then the irregular ones, then the spelling rules. The lists match by exact case, so they
 * expect capitalised words.
 */
namespace Mewbury.Contract;

/// <summary>The plurals of the goods' names, by their last word.</summary>
public static class Nouns
{
    /// <summary>Words of what is weighed or poured rather than counted, which keep their form.</summary>
    static readonly HashSet<string> Uncounted =
    [
        "Wheat",
        "Corn",
        "Cane",
        "Catnip",
        "Rice",
        "Milk",
        "Stone",
        "Fish",
        "Wool",
        "Honey",
        "Flour",
        "Cornmeal",
        "Sugar",
        "Paper",
        "Butter",
        "Cheese",
        "Cream",
        "Glass",
        "Yarn",
        "Thread",
        "Juice",
        "Lemonade",
        "Bread",
        "Stew",
        "Sushi",
        "Tea",
        "Cocoa",
        "Chocolate",
        "Custard",
        "Ice",
        "Jam",
        "Stardust",
    ];

    /// <summary>
    /// Words that the spelling rules would get wrong, such as "Tomatos" or "Leafs".
    /// </summary>
    static readonly Dictionary<string, string> Irregular = new()
    {
        ["Tomato"] = "Tomatoes",
        ["Potato"] = "Potatoes",
        ["Leaf"] = "Leaves",
        ["Scarf"] = "Scarves",
    };

    public static string Plural(string name)
    {
        // Without a space LastIndexOf gives -1, so the cut is 0 and the whole name is the word. In
        // "Apple Pie" the space is at 5 and the cut at 6, so the head keeps its space and the
        // result is "Apple Pies".
        int cut = name.LastIndexOf(' ') + 1;
        var (head, word) = (name[..cut], name[cut..]);
        return head + PluralOf(word);
    }

    /// <summary>
    /// The order matters: Uncounted comes first, or "Fish" would become "Fishes" by the "sh" rule.
    /// A consonant before the y gives "Berries", a vowel "Toys"; the length check keeps word[^2]
    /// within the word.
    /// </summary>
    static string PluralOf(string word) =>
        Uncounted.Contains(word) || word.EndsWith('s') ? word
        : Irregular.TryGetValue(word, out var plural) ? plural
        : word.EndsWith("ch") || word.EndsWith("sh") || word.EndsWith('x') ? word + "es"
        : word.Length > 1 && word[^1] == 'y' && !"aeiou".Contains(word[^2]) ? word[..^1] + "ies"
        : word + "s";
}
