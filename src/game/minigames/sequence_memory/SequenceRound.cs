/// <summary>
/// The rules of the memory girls with no scene behind them: the level reached, the order drawn for each turn, the
/// taps that repeat it and the judging of a complete turn. The scene makes the girls hop, pays the coins, saves and
/// shows what this decides.
/// </summary>
public sealed class SequenceRound
{
    // A saved level above these resumes the game a little way in.
    private const int FarSavedLevel = 16;
    private const int FarResumeIndex = 5;
    private const int NearSavedLevel = 8;
    private const int NearResumeIndex = 2;

    private readonly IReadOnlyList<SequenceLevel> levels;
    private readonly IReadOnlyList<int> giftLevels;
    private readonly Random random;

    /// <param name="startIndex">The level a game starts at when the saved level is too low to resume further in.
    /// </param>
    /// <param name="savedLevel">The last level index reached in earlier games.</param>
    /// <param name="minigameLevel">How many room toys the minigames have given; below 0 (a damaged save) counts as
    /// none.</param>
    public SequenceRound(IReadOnlyList<SequenceLevel> levels, IReadOnlyList<int> giftLevels, int startIndex,
        int savedLevel, int minigameLevel, Random random)
    {
        if (levels.Count == 0 || giftLevels.Count == 0)
        {
            throw new ArgumentException("The memory game needs at least one level and one gift level.");
        }

        // The draw redraws an entry while it equals the one before it or last turn's at its place: with fewer than
        // three girls to pick from it could redraw for ever.
        if (levels.Any(level => level.animalCount is < 3 or > MaxAnimals || level.jumpCount < 1))
        {
            throw new ArgumentException($"Every level needs 3 to {MaxAnimals} girls and at least one hop.");
        }

        (this.levels, this.giftLevels, this.random) = (levels, giftLevels, random);
        levelIndex = savedLevel > FarSavedLevel ? FarResumeIndex
            : savedLevel > NearSavedLevel ? NearResumeIndex
            : startIndex;
        levelIndex = Math.Clamp(levelIndex, 0, levels.Count - 1);
        score = levelIndex;
        giftLevel = Math.Max(0, minigameLevel);
    }

    public const int MaxAnimals = 4;

    public int levelIndex { get; private set; }
    public int score { get; private set; }
    public int coinsCollected { get; private set; }
    public int giftLevel { get; }
    public bool giftCollected { get; private set; }
    public SequenceState state { get; private set; } = SequenceState.PlayingSequence;

    public int[] sequence { get; private set; } = [];
    public int[] lastSequence { get; private set; } = [];
    public int[] inputSequence { get; private set; } = [];
    public int sequenceIndex { get; private set; }
    public int inputs { get; private set; }
    public int lastInput { get; private set; } = -1;
    public int pressedIndex { get; private set; } = -1;

    public SequenceLevel Level => levels[levelIndex];

    /// <summary>Whether a gift is still to be won: the last entry of the gift table is never awarded.</summary>
    public bool GiftsRemain => giftLevel < giftLevels.Count - 1;

    /// <summary>How far the level has come towards the next gift, 1 or more once there.</summary>
    public float GiftProgress => GiftsRemain ? levelIndex / (float)giftLevels[giftLevel] : 0;

    /// <summary>The girl hopping now in the playback.</summary>
    public int Hopping => sequence[sequenceIndex];

    public bool TurnComplete => state == SequenceState.WaitingForInput && inputs == sequence.Length;

    /// <summary>The first turn, on the tap that starts the game.</summary>
    public void StartGame() => PlaySequence();

    /// <summary>A new turn: a new order, played from its first hop, and no girl tapped yet.</summary>
    public void PlaySequence()
    {
        (sequenceIndex, lastInput) = (0, -1);
        GenerateSequence();
        state = SequenceState.PlayingSequence;
    }

    public void GenerateSequence()
    {
        pressedIndex = -1;
        lastSequence = sequence;
        var next = new int[Level.jumpCount];
        for (var i = 0; i < next.Length; i++)
        {
            do
            {
                next[i] = random.Next(Level.animalCount);
            }
            while ((i > 0 && next[i] == next[i - 1]) || (i < lastSequence.Length && next[i] == lastSequence[i]));
        }

        sequence = next;
    }

    /// <summary>The girl hopping has landed: the next one hops, or the playback is over and the taps are awaited.
    /// </summary>
    /// <returns>Whether another girl hops now (she is <see cref="Hopping"/>).</returns>
    public bool Landed()
    {
        if (state != SequenceState.PlayingSequence)
        {
            return false;
        }

        if (sequenceIndex >= sequence.Length - 1)
        {
            (state, inputSequence, inputs) = (SequenceState.WaitingForInput, new int[sequence.Length], 0);
            return false;
        }

        sequenceIndex++;
        return true;
    }

    /// <summary>A tap on a girl while the taps are awaited.</summary>
    /// <returns>Whether it counts: the girl tapped last is not taken again straight after.</returns>
    public bool Tap(int index)
    {
        if (state != SequenceState.WaitingForInput || inputs >= sequence.Length || index == lastInput)
        {
            return false;
        }

        (lastInput, pressedIndex) = (index, index);
        inputSequence[inputs++] = index;
        return true;
    }

    /// <summary>Judges the complete turn. A right one pays and raises the level; the scene then starts the next turn,
    /// brings the new girl in (<see cref="NewAnimal"/>) or ends the game.</summary>
    public SequenceVerdict Judge()
    {
        if (!TurnComplete)
        {
            throw new InvalidOperationException("Only a complete turn is judged.");
        }

        if (!inputSequence.SequenceEqual(sequence))
        {
            state = SequenceState.GameOver;
            return new SequenceVerdict(SequenceOutcome.Wrong, 0, false);
        }

        var pay = Level.coins;
        (score, coinsCollected) = (score + 1, coinsCollected + pay);
        if (levelIndex + 1 >= levels.Count)
        {
            return new SequenceVerdict(SequenceOutcome.NextTurn, pay, false);
        }

        var before = Level;
        levelIndex++;
        if (GiftsRemain && levelIndex >= giftLevels[giftLevel])
        {
            (giftCollected, state) = (true, SequenceState.GameOver);
            return new SequenceVerdict(SequenceOutcome.Gift, pay, true);
        }

        if (Level.animalCount > before.animalCount)
        {
            state = SequenceState.NewAnimal;
            return new SequenceVerdict(SequenceOutcome.NewAnimal, pay, true);
        }

        return new SequenceVerdict(SequenceOutcome.NextTurn, pay, true);
    }

    /// <summary>The game ends by other means than a wrong turn.</summary>
    public void End() => state = SequenceState.GameOver;
}
