using _Core.Authoring;
using Gravewatch.Desktop.Packaging;

// Paints the game's icon into the file that a system shows the program by: an .icns for a Mac app bundle, an .ico for
// the resources of a Windows exe.
if (args is not [string contentFolder, string output] || Path.GetExtension(output) is not (".icns" or ".ico"))
{
    Console.Error.WriteLine("Give the game's content folder and the .icns or .ico file to write.");
    return 2;
}

Picture icon = GameSetup.LoadContent(contentFolder).Sprite("ui/app_icon");
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
using FileStream file = File.Create(output);
if (Path.GetExtension(output) == ".icns")
    IconFiles.WriteIcns(icon, file);
else
    IconFiles.WriteIco(icon, file);
return 0;
