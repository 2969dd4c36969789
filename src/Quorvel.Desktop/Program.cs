/*
 * Starts reading ahead, then plays under the guard, whose result becomes the exit code.
 */
using Quorvel.Content;
using Quorvel.Desktop;

ThisMachine.CopeWithoutCultureData();
var launch = QuorvelGame.ReadAhead();
string folder = ThisMachine.DataFolder;
return ExitGuard.Run(folder, () =>
{
    var notices = new NoticeBoard();
    using var save = new SaveFile(folder, notices.Post);
    DesktopGame.Play(launch, save, notices);
});
