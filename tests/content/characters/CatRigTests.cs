using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class CatRigTests : EngineTest
{
    [GameFact]
    public void EveryClipOfTheCatAndHerHouseCanBeBuilt()
    {
        Assert.Same(CatRig.Data, CatAnimations.Data.Walk.RefAni.Rig);
        CatRig.Data.BuildAll();
        CatHouseRig.Data.BuildAll();
    }
}
