using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class FirstRunCodeTests
{
    /// <summary>On its worker a failure would go unseen and leave the rest uncompiled.</summary>
    [Fact]
    public void Every_method_of_the_game_and_its_content_compiles_ahead()
    {
        _ = typeof(GameContent);
        FirstRunCode.PrepareAll();
    }
}
