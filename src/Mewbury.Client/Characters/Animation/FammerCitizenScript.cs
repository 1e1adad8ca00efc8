namespace Mewbury.Client.Characters;

/// <summary>A farmer that goes from one of three chores to another. Its clips call it as they end.</summary>
public sealed class FammerCitizenScript : Component
{
    const int Chores = 3;
    const int Draws = 99;

    public int phase;

    public static int NextPhase(int phase, int draw)
    {
        if (phase == 0)
            return 1 + draw / (Draws / Chores);
        var (first, second) = phase switch
        {
            1 => (2, 3),
            2 => (1, 3),
            _ => (1, 2),
        };
        return draw <= Draws / 2 ? first : second;
    }

    public static void ShowChore(StateAnimator? animator, int phase)
    {
        for (int chore = 1; chore <= Chores; chore++)
            animator?.SetFlag($"Farming{chore:00}", chore == phase);
    }

    public void StartNpcAni() => ShowChore(Node.Get<StateAnimator>(), phase = NextPhase(phase, Dice.Range(0, Draws)));
}

/// <summary>A farmer that keeps to the first chore.</summary>
public sealed class FammerMoveScript : Component
{
    protected override void OnCreated() => OnFirstFrame();

    protected override void OnFirstFrame() => FammerCitizenScript.ShowChore(Node.Get<StateAnimator>(), 1);
}
