namespace Muster.Content;

/// <summary>The one way into the whole game, for the window and for tests alike.</summary>
public static class MusterGame
{
    /// <summary>Creates the first scene. The host has attached the engine before, and runs the frames after.</summary>
    public static void Boot(OutsideServices services)
    {
        OutsideServices.Current = services;
        GameContent.Register();
        ContentCheck.Run();
        GameLoop.Boot(FirstScene.Name);
    }
}
