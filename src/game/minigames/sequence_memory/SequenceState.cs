/// <summary>Where a game of the memory girls stands.</summary>
public enum SequenceState
{
    PlayingSequence = 0,
    WaitingForInput = 1,
    NewAnimal = 2,
    GameOver = 3,
}

/// <summary>One entry of the level table: how many girls play, how long the order is, and what a right turn pays.
/// </summary>
public sealed record SequenceLevel(int animalCount, int jumpCount, int coins);

/// <summary>What a complete turn came to.</summary>
public enum SequenceOutcome
{
    /// <summary>A tap differed from the order: the game ends.</summary>
    Wrong,

    /// <summary>Right, and the next turn starts.</summary>
    NextTurn,

    /// <summary>Right, and the new level brings one more girl, who arrives before the next turn.</summary>
    NewAnimal,

    /// <summary>Right, and the new level wins a room toy, which ends the game.</summary>
    Gift,
}

/// <summary>A judged turn: its outcome, the coins it pays, and whether the level went up (and wants saving).</summary>
public sealed record SequenceVerdict(SequenceOutcome Outcome, int Coins, bool LevelRaised);
