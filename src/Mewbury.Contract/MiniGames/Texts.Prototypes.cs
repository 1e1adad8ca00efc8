/*
 * Holds the titles, headings and key hints of the two prototypes. The hints name their keys as
 * plain text, so a change of the keys in the input code has to be repeated here by hand.
 */
namespace Mewbury.Contract;

// The runner and sandwich prototypes.
public static partial class Texts
{
    [English("Sandwich Stack")]
    public const int SandwichTitle = 26381;

    [English("Z jam   X ham   N vegetables   M salad   P new order")]
    public const int SandwichKeys = 26382;

    [English("The order")]
    public const int SandwichOrder = 26383;

    [English("Your sandwich")]
    public const int SandwichStack = 26384;

    [English("Cat Run")]
    public const int RunnerTitle = 26385;

    [English("Q jump, twice for a double jump   W slow down")]
    public const int RunnerKeys = 26386;
}
