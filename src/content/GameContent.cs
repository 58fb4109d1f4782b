namespace Moonvale.Content;

/// <summary>Where a host meets the game: every scene and every resource path is listed from here.</summary>
public static class GameContent
{
    /// <summary>Opens the first scene, on an engine that has been started.</summary>
    public static void Launch()
    {
        SoundCatalogue.PrepareAll();
        Register();
        SceneLoader.Load((int)Scenes.VexaloomIntro);
    }

    /// <summary>Makes scenes and resources known without building any of them.</summary>
    public static void Register()
    {
        SceneLoader.Register(IntroScene.Recipe);
        SceneLoader.Register(RoomScene.Recipe);
        SceneLoader.Register(LoadingScene.Recipe);
        SceneLoader.Register(DressUpScene.Recipe);
        SceneLoader.Register(TowerScene.Recipe);
        SceneLoader.Register(PuzzleScene.Recipe);
        SceneLoader.Register(RunnerScene.Recipe);
        SceneLoader.Register(PortalScene.Recipe);
        SceneLoader.Register(ColoringScene.Recipe);
        SceneLoader.Register(SequenceScene.Recipe);
        SceneLoader.Register(SpaceScene.Recipe);
        StartMenu.Register();
        RoomBackgrounds.Register();
        ToyTemplates.Register();
        GirlEffects.Register();
        Booths.Register();
        ClothesCatalogue.Register();
        ColoringDrawings.Register();
        RunnerCutScenes.Register();
        TheftCutScene.Register();
        EnergyEvent.Register();
        PortalCats.Register();
    }
}
