public partial class GirlBehaviour
{
    /// <summary>
    /// Meals that earn one coin. Leaving Eating counts a meal, and PayForMeals sets the count back
    /// to 0 as it pays.
    /// </summary>
    private const int MealsToACoin = 3;

    private void DrawHungerTime() => adultHungerTime = Rng.Range(minAdultEatTime, maxAdultEatTime);

    /// <summary>
    /// The timer of a grown girl runs in whatever state she is in, but she asks only while
    /// strolling. Hunger that falls due during a talk or a drag therefore waits and shows in the
    /// first frame that she strolls again.
    /// </summary>
    private void UpdateHunger()
    {
        if (lifeType != AnimalLifeTypes.Adult)
        {
            return;
        }

        adultHungerTimer += Time.Delta;
        if (adultHungerTimer >= adultHungerTime && IsStrolling)
        {
            mindBubble.Show(MindBubbleState.AdultEat);
            DrawHungerTime();
            adultHungerTimer = 0;
            SetState(CharacterState.WaitingForFood);
        }
    }

    private void StartAskingForFood()
    {
        var hungry = Animations.HungryDirectional.GetDirectionAnimation(Direction);
        PlayAnimation(hungry, loop: true);
        // She asks for one play of the clip: UpdateState counts this down and sends her walking at
        // 0.
        hungryWaitTimer = hungry.RefAni.Duration;
        rb.IsKinematic = true;
    }

    private void StartEating()
    {
        adultHungerTimer = 0;
        mindBubble.Show(MindBubbleState.Happy);
        ResetTrack(animList.TrackEmotion);
        ResetTrack(animList.TrackMovement);
        // UpdateState watches this entry and calls FinishEating once it has played out, so the
        // clip must not loop.
        animController.TrackEntry(PlayAnimation(Animations.Eat, loop: false));
        SoundController.instance.PlaySound(Sounds.GirlChewing, isSpatial: true, positionX: Owner.Position.X);
        rb.IsKinematic = true;
    }

    private void FinishEating()
    {
        ResetTrack(animList.TrackEmotion);
        animController.TrackEntry(null);
        SetWalkstate();
    }

    private void PayForMeals()
    {
        // SetState calls this after OnStateEnd has counted the meal, so the third meal brings the
        // count to 3, pays one coin and starts again from 0.
        if (eatenPopcornsNumber >= MealsToACoin)
        {
            eatenPopcornsNumber = 0;
            Room.AddCoinsFromWorld(1, Owner.Position);
        }
    }
}
