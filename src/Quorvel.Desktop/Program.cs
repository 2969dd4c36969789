using Quorvel.Content;
using Quorvel.Desktop;

ThisMachine.CopeWithoutCultureData();
string folder = ThisMachine.DataFolder;
return ExitGuard.Run(folder, () =>
{
    var notices = new NoticeBoard();
    using var save = new SaveFile(folder, notices.Post);
    DesktopGame.Play(runtime => QuorvelGame.Launch(runtime), save, notices);
});
