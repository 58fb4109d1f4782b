/// <summary>The fan's second show: it turns from side to side, and blows the bobbing girl to and fro.</summary>
public sealed class VentilatorAnimator : Component
{
    public required VentilatorVerticalAnim verticalAnimation;
    public required VentilatorHorizontalAnim horizontalAnimation;
    public required VentilatorRotationAnimation rotationAnimations;
    public required VentilatorWindEffect windEffect;
    /// <summary>
    /// Least and greatest number of stretches in a ride, both included. Fractions are cut off, so
    /// 2.9 counts as 2.
    /// </summary>
    public Vector2 changeRotationCounts;
    /// <summary>
    /// Shortest and longest time, in seconds, before the next change of side.
    /// </summary>
    public Vector2 changeRotationTimers;
    public required Particles windParticles;

    // Handed over by Furnish, which its builder calls once the fan's snap point is made, before it wakes.
    public SceneObject toySnapPosition { get; private set; } = null!;

    // Set by StartAnimations, which begins each use of it.
    private GirlBehaviour girl = null!;
    // Set by StartVentilator, which begins each use of it.
    private SceneObject girlTransform = null!;
    private int rotationsToDo;
    private float nextRotationTime;
    private int rotationsDone;
    /// <summary>
    /// Her position as the show wants it. Z keeps its value from the start, while X and Y are
    /// replaced by the two curves as long as they run.
    /// </summary>
    private Vector3 girlPosition;
    /// <summary>
    /// Stays true through the winding down, until VentilatorOver or StopAnimations.
    /// </summary>
    private bool ventilatorWorking;
    /// <summary>
    /// Goes false earlier than ventilatorWorking, when the last stretch is over and only the way
    /// home is left.
    /// </summary>
    private bool rotationTimerWorking;
    private AudioSource? ventilatorAudioSource;
    private Action? onComplete;

    public void Furnish(SceneObject snap) => toySnapPosition = snap;

    public void StartAnimations(GirlBehaviour girl, AudioSource? ventilatorAudioSource, Action? onComplete)
    {
        (this.girl, this.ventilatorAudioSource, this.onComplete) = (girl, ventilatorAudioSource, onComplete);
        SetGirlFloatingAnimation(Direction.Left);
        StartVentilator();
        windParticles.Play();
    }

    public void SetGirlFloatingAnimation(Direction direction)
    {
        girl.PlayAnimation(girl.Animations.FloatDirectional.GetDirectionAnimation(direction), loop: true);
        girl.PlayAnimation(girl.Animations.Happy, loop: true);
    }

    public void StartVentilator()
    {
        if (ventilatorWorking)
        {
            Log.Error("Ventilator already working");
            return;
        }

        // The upper end of a whole-number range is excluded, hence the 1: counts of 2 and 4 draw
        // 2, 3 or 4.
        rotationsToDo = Rng.Range((int)changeRotationCounts.X, (int)changeRotationCounts.Y + 1);
        rotationsDone = 0;
        (girlTransform, girlPosition) = (girl.Owner, girl.Owner.Position);
        verticalAnimation.StartAnimation(girlTransform);
        horizontalAnimation.StartAnimation(girlTransform, Direction.Left, playIdle: true);
        windEffect.StartEffect(Direction.Left);
        rotationAnimations.StartAnimation();
        UpdateNextRotationTimer();
        (rotationTimerWorking, ventilatorWorking) = (true, true);
    }

    public void UpdateNextRotationTimer() =>
        nextRotationTime = Time.Now + Rng.Range(changeRotationTimers);

    /// <summary>
    /// Called each time the timer runs out. With three rotations to do, the first two calls change
    /// her side and the third ends the show; the stretch begun by StartVentilator counts as the
    /// first.
    /// </summary>
    public void RotationEnded()
    {
        if (++rotationsDone < rotationsToDo)
        {
            ChangeRotation();
        }
        else
        {
            AllRotationsDone();
        }
    }

    public void ChangeRotation()
    {
        UpdateNextRotationTimer();
        // Sends her to whichever end is farther from her now, then lets her sway there.
        horizontalAnimation.NextAnimation(changeTarget: true, playIdle: true);
        windEffect.NextRotation();
        // Compares where she is at this moment, before the new push has moved her.
        var isOnTheLeft = girlTransform.Position.X < toySnapPosition.Position.X;
        SetGirlFloatingAnimation(isOnTheLeft ? Direction.Left : Direction.Right);
    }

    /// <summary>
    /// Begins the winding down: quieter sound, slower blades, and a push back to where she started.
    /// The ride is over only when that push arrives.
    /// </summary>
    public void AllRotationsDone()
    {
        if (ventilatorAudioSource.Exists())
        {
            ventilatorAudioSource.Volume = Ventilator.WindingDownVolume;
        }

        // Otherwise OnUpdate would call RotationEnded again while she is on her way home.
        rotationTimerWorking = false;
        ResetAnimations();
        windEffect.ResetEffect();
        rotationAnimations.StopRotationAnimation();
        rotationAnimations.DecreaseSpinSpeed();
        // Added only now, because the event is raised at the end of each push and sway, and an
        // earlier handler would end the ride at the first. The push home has no sway after it.
        horizontalAnimation.onMovementComplete += VentilatorOver;
    }

    public void ResetAnimations()
    {
        horizontalAnimation.ResetAnimation();
        verticalAnimation.ResetAnimation();
    }

    public void VentilatorOver()
    {
        horizontalAnimation.onMovementComplete -= VentilatorOver;

        // The push may be home before the bob, which would then still count as moving at the next ride.
        verticalAnimation.StopAnimation();
        rotationAnimations.StopSpinAnimation();
        // Cleared before the callback, which for Ventilator is BeginRemove and leads back to
        // StopAnimations. That then has only the particles left to stop.
        ventilatorWorking = false;
        onComplete?.Invoke();
    }

    /// <summary>
    /// Cuts the show short without calling onComplete. The particles are stopped even when the show
    /// has already ended by itself.
    /// </summary>
    public void StopAnimations()
    {
        if (ventilatorWorking)
        {
            verticalAnimation.StopAnimation();
            horizontalAnimation.StopAnimation();
            rotationAnimations.StopAllAnimations();
            (ventilatorWorking, rotationTimerWorking) = (false, false);
            horizontalAnimation.onMovementComplete -= VentilatorOver;
        }

        windParticles.Stop();
    }

    protected override void OnUpdate()
    {
        if (!ventilatorWorking)
        {
            return;
        }

        // Checked before the curves are read, so a new push already moves her in this frame.
        if (rotationTimerWorking && Time.Now >= nextRotationTime)
        {
            RotationEnded();
        }

        if (horizontalAnimation.AnimationWorking)
        {
            girlPosition.X = horizontalAnimation.GetValueX();
        }

        if (verticalAnimation.AnimationWorking)
        {
            girlPosition.Y = verticalAnimation.GetValueY();
        }

        // Writes the whole position, so whatever else moves her during the show is overwritten.
        // The last X is still written in the frame in which GetValueX ends the ride through
        // VentilatorOver.
        girlTransform.Position = girlPosition;
    }
}
