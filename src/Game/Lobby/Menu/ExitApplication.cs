/*
 * Gives the menu a single static call that quits the application.
 */
namespace Tinkerwild.Game.Lobby.Menu;

public static class ExitApplication
{
    public static void Exit() => Application.Quit();
}
