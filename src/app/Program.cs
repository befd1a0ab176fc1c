/*
 * Gives the desktop host the scene factory and returns its result.
 */
using quib.desktop;
using quib.wimsel.app;

return DesktopHost.Run("Wimsel", icon: "kit/window_icon", SceneList.Create, SceneList.First);
