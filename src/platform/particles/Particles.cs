namespace Moonvale.Platform;

/// <summary>An emitter of small sprites. Lengths are in units and follow its object's scale.</summary>
public sealed partial class Particles : Renderer
{
    /// <summary>Each particle shows one of these. The list may change while it plays.</summary>
    public List<Sprite> sprites = [];
    public Color startColor = Color.White;

    /// <summary>If there are any, each particle takes one and multiplies the start colour by it.</summary>
    public Color[] palette = [];

    /// <summary>The length of the sprite's longer side.</summary>
    public Between size = 0.3f;
    public Between lifetime = 1;
    public Curve? sizeOverLife;
    public Curve? alphaOverLife;

    public bool playsOnEnable = true;
    public bool loops = true;
    public float delay;
    public float duration = 1;
    public float perSecond;

    /// <summary>How many leave at once at the start of each pass.</summary>
    public int burst;
    public int mostAlive = 300;
    public AfterParticles afterwards;
    public bool usesRealTime;

    /// <summary>Which way they leave, in the object's own axes: turning the object turns the stream.</summary>
    public Vector3 direction = Vector3.UnitY;

    /// <summary>The whole width of the fan in degrees; 360 is every way.</summary>
    public float spread = 360;

    /// <summary>The box they start in: across the direction and along it.</summary>
    public Vector2 area;

    /// <summary>How far out along its own way each one starts. With a negative speed they are sucked in.</summary>
    public Between radius;
    public Between speed = 1;

    /// <summary>Downwards, in units a second squared; negative rises.</summary>
    public float gravity;
    public float drag;

    /// <summary>How far they weave from side to side.</summary>
    public float sway;
    public Between turn;
    public Between spin;

    /// <summary>Flips a second, as of paper turning over.</summary>
    public Between flutter;

    /// <summary>Points the top of each sprite the way it is moving.</summary>
    public bool facesMotion;

    /// <summary>Whether particles stay behind when the emitter moves, or travel with it.</summary>
    public bool leavesTrail;

    /// <summary>The share of particles, from 0 to 1, that draw a fading streak behind them as they move.</summary>
    public float trailShare;

    /// <summary>How far back a streak reaches, in seconds of the particle's own motion.</summary>
    public float trailSeconds = 0.2f;

    private State state;
    private float clock;
    private float owed;
    private bool burstIsDue;

    // For motion.
    // Apart from the game's random source, so that retuning an effect never changes what a seed plays.
    private static readonly Random Chance = new(1);
    private Particle[] alive = [];

    private enum State
    {
        Idle,
        Emitting,
        Ending,
        Stopped,
    }

    /// <summary>From <see cref="Play"/> until it is stopped or its last particle has gone.</summary>
    public bool IsPlaying => state is State.Emitting or State.Ending;

    /// <summary>How many particles are alive.</summary>
    public int Count { get; private set; }

    /// <summary>Starts it and the emitters below it. A running loop goes on; a one-off starts over.</summary>
    public void Play() => WithChildren(Owner, static each => each.Begin());

    /// <summary>Ends emission here and below; particles under way live out their time.</summary>
    public void Stop() =>
        WithChildren(Owner, static each => each.state = each.state == State.Idle ? State.Idle : State.Stopped);

    /// <summary>Removes the particles under way, here and below.</summary>
    public void Clear() => WithChildren(Owner, static each => each.Count = 0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playsOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (state, Count) = (State.Idle, 0);
    }

    // Late, so that particles start from where a followed bone has got to in this frame.
    protected override void OnLateUpdate()
    {
        var seconds = usesRealTime ? Math.Min(Time.UnscaledDelta, Time.MaxDelta) : Time.Delta;
        Move(seconds);
        if (state == State.Emitting)
        {
            EmitFor(seconds);
        }
        else if (state != State.Idle && Count == 0 && !IsBusyBelow(Owner))
        {
            Finish();
        }
    }

    private static void WithChildren(SceneObject thing, Action<Particles> act)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i] is Particles particles)
            {
                act(particles);
            }
        }

        for (var i = 0; i < thing.Children.Count; i++)
        {
            WithChildren(thing.Children[i], act);
        }
    }

    private static bool IsBusyBelow(SceneObject thing)
    {
        for (var i = 0; i < thing.Children.Count; i++)
        {
            var child = thing.Children[i];
            if (child.Find<Particles>() is { IsRunning: true, state: not State.Idle } || IsBusyBelow(child))
            {
                return true;
            }
        }

        return false;
    }

    private void Begin()
    {
        if (state != State.Emitting || !loops)
        {
            (state, clock, owed, burstIsDue) = (State.Emitting, -delay, 0, true);
        }
    }

    private void EmitFor(float seconds)
    {
        clock += seconds;
        if (clock < 0)
        {
            return;
        }

        owed += (perSecond * seconds) + (burstIsDue ? burst : 0);
        burstIsDue = false;
        Emit((int)owed);
        owed %= 1;
        if (clock >= duration)
        {
            (state, clock, burstIsDue) = (loops ? State.Emitting : State.Ending, clock - duration, true);
        }
    }

    private void Finish()
    {
        state = State.Idle;
        if (afterwards == AfterParticles.Deactivate)
        {
            Owner.SetActive(false);
        }
        else if (afterwards == AfterParticles.Destroy)
        {
            Owner.Destroy();
        }
    }
}
