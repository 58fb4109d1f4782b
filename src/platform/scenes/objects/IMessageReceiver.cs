namespace Moonvale.Platform;

/// <summary>A component that takes the messages sent to its object's name with <see cref="World.Send"/>.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string text);
}
