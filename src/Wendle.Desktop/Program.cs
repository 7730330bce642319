/*
 * Runs the whole game on the desktop and returns its exit code.
 */
using Wendle.Chapters;
using Wendle.Desktop;

return DesktopGame.Run(WendleGame.Scenes, WendleGame.Drawn);
