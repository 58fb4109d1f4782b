public partial class GirlBehaviour
{
    // Set while the room moves her aside as she stands, so that she walks the step rather than gliding.
    private bool steppingAside;

    /// <summary>
    /// Moves her, standing, to <paramref name="x"/>: she walks there, facing her way, whatever her state holds her
    /// for, and stands as her state has her once <see cref="StopSteppingAside"/> is called.
    /// </summary>
    public void StepAside(float x)
    {
        var way = x < Owner.Position.X ? Direction.Left : Direction.Right;
        if (!steppingAside || way != Direction)
        {
            steppingAside = true;
            Direction = way;
            LoopFacing(Animations.WalkDirectional);
            animList.TrackMovement.setTimeScale(StandingRoom.StepClipSpeed);
        }

        Owner.Position = Owner.Position with { X = x };
    }

    /// <summary>Ends a step aside: she stands again as her state has her stand.</summary>
    public void StopSteppingAside()
    {
        if (!steppingAside)
        {
            return;
        }

        steppingAside = false;
        animList.TrackMovement.setTimeScale(1);
        switch (State)
        {
            case CharacterState.WaitingForFood:
                LoopFacing(Animations.HungryDirectional);
                break;
            case CharacterState.Eating:
                ResetTrack(animList.TrackMovement);
                break;
            default:
                PlayAnimation(Animations.Idle, loop: true);
                break;
        }
    }
}
