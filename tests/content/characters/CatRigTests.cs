/*
 * Checks that the cat's walk uses CatRig.Data, then builds each clip of both rigs.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public sealed class CatRigTests : EngineTest
{
    [GameFact]
    public void Every_clip_of_the_cat_and_her_house_can_be_built()
    {
        Assert.Same(CatRig.Data, CatAnimations.Data.Walk.RefAni.Rig);
        CatRig.Data.BuildAll();
        CatHouseRig.Data.BuildAll();
    }
}
