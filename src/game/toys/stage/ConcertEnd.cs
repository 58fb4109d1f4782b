/*
 * Waits until every instrument is unlocked and the girls on stage match them in number, then sets
 * two deadlines that OnUpdate polls. At the first, StartEndEvent stops the player removing girls
 * and plays the effects; after the second, ConcertEnded allows removal again. A girl leaving
 * before the closing event cancels both deadlines.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>Times the concert of a full band, and keeps everybody on stage through its closing fireworks.</summary>
public sealed class ConcertEnd : Component
{
    private const float CONCERT_END_EVENT_TIME_OFFSET = -5;

    public required ConcertEndEffects concertEndEffects;

    private Stage? stage;
    private float concertEndEventTime;
    private float concertEndTime;
    private bool detectConcertEndEventStart;
    private bool detectConcertEnd;
    private bool endEventWorking;

    public void StartEndEvent()
    {
        stage?.PlayerRemoveGirlAllowed(false);
        concertEndEffects.PlayConcertEndEffects();
        (detectConcertEndEventStart, endEventWorking) = (false, true);
    }

    public void ConcertEnded()
    {
        stage?.PlayerRemoveGirlAllowed(true);
        (detectConcertEnd, endEventWorking) = (false, false);
    }

    // The stage becomes the instance only after its template has been enabled.
    protected override void OnStart()
    {
        stage = Stage.instance;
        // On the first enabling stage is still null, so Listen attached nothing then and this call
        // does it. Later enablings attach again what OnDisable detached.
        Listen();
    }

    protected override void OnEnable() => Listen();

    protected override void OnUpdate()
    {
        if (detectConcertEndEventStart && Time.Now >= concertEndEventTime)
        {
            StartEndEvent();
        }

        if (detectConcertEnd && Time.Now > concertEndTime)
        {
            ConcertEnded();
        }
    }

    protected override void OnDisable()
    {
        stage?.onGirlEquipped -= OnGirlEquipped;
        stage?.onGirlRemoved -= OnGirlRemoved;
    }

    private void Listen()
    {
        stage?.onGirlEquipped += OnGirlEquipped;
        stage?.onGirlRemoved += OnGirlRemoved;
    }

    private void OnGirlEquipped()
    {
        if (stage!.EquippedGirlsCount == stage.Instruments.Count && stage.AllInstrumentsUnlocked())
        {
            concertEndTime = Time.Now + stage.ConcertDuration;
            // A ConcertDuration of 60 begun at 100 ends at 160, with the closing event at 155. A
            // duration under 5 puts that event in the past, so it starts on the next update.
            concertEndEventTime = concertEndTime + CONCERT_END_EVENT_TIME_OFFSET;
            detectConcertEndEventStart = detectConcertEnd = true;
        }
    }

    private void OnGirlRemoved()
    {
        // Once the closing event runs, a departure must not clear detectConcertEnd, or
        // ConcertEnded would not be reached from OnUpdate and removal would stay forbidden.
        if (!endEventWorking)
        {
            detectConcertEndEventStart = detectConcertEnd = false;
        }
    }
}
