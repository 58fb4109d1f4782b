namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The adult of that type in the room. Her object bears the type's name.</summary>
    public GirlBehaviour Girl(GirlTypes type) => RoomBase.instance?.GirlsManager.FindAnimalByType(type)
        ?? throw new PlayException($"{type} is not an adult in the room.");

    /// <summary>Sets the stage: stands her at a place on the floor, where she waits for one to three seconds.</summary>
    public GirlBehaviour StandGirl(GirlTypes type, float x, float z = -1)
    {
        var girl = Girl(type);
        girl.Owner.Position = CharacterMotion.FloorPoint(x, z);
        girl.mindBubble.Hide();
        girl.SetState(CharacterState.Waiting);
        return girl;
    }
}
