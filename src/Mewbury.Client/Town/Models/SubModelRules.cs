/*
 * Maps an animation type and a look to an action that shows or hides parts of a building. Apply
 * takes the type's three actions from Of, picks one by the look and runs it on the model. The
 * small helpers only build such actions, so no part changes until Apply invokes one.
 */
using static Mewbury.Client.Town.FieldUnitObject;

namespace Mewbury.Client.Town;

/// <summary>Which parts of a building show while it is idle, working or finished, by its animation type.</summary>
static class SubModelRules
{
    /// <summary>
    /// A null action leaves the parts as they are: types without a row, such as 0 or 14, change
    /// nothing, and type 7 changes nothing until it is complete.
    /// </summary>
    public static void Apply(Node model, int aniType, ProductionLook look) =>
        (
            Of(aniType) is var (idle, working, complete) && look == ProductionLook.Idle ? idle
            : look == ProductionLook.Working ? working
            : complete
        )?.Invoke(model);

    /// <summary>
    /// Joined actions run from left to right on the same model: type 4 at work runs Only(0), then
    /// Also(2).
    /// </summary>
    static (Action<Node>? Idle, Action<Node>? Working, Action<Node>? Complete) Of(int aniType) =>
        aniType switch
        {
            1 => (Numbered(1), Numbered(1), Numbered(2)),
            2 => (First(0), Only(0), Only(1)),
            3 or 15 or 17 => (Only(0), Only(1), Only(2)),
            4 => (First(0), Only(0) + Also(2), Only(2) + Also(3)),
            5 or 8 or 16 => (Only(0), Only(0), First(2)),
            6 => (First(0), model => unit_model_script.SubAxisSetActiveNow(model, true, 3), Leading(true, 3)),
            7 => (null, null, Only(2)),
            9 => (Leading(true, 2), Leading(false, 2), Leading(true, 2)),
            10 or 19 => (Leading(false, 2), Leading(true, 2), Leading(false, 2)),
            11 or 18 => (Only(0), Only(0), Only(1)),
            13 => (null, Only(1), Only(2)),
            20 => (Leading(false, 3), model => SubModelSetActiveByOrder(model, false, 2), Only(2)),
            _ => default,
        };

    static Action<Node> Only(int position) => model => SubModelSetActiveByOrder(model, true, position);

    static Action<Node> Also(int position) => model => SubModelSetActiveByMatch(model, true, position);

    static Action<Node> First(int count) => model => SubModelSetActive(model, true, count);

    static Action<Node> Leading(bool shown, int among) => model => SubModelSetActiveNow(model, shown, among);

    static Action<Node> Numbered(int number) =>
        model => unit_model_script.SubModelToggleBySubNumber(model, true, number);
}
