/*
 * Plays each chosen catalogue page through Playthrough.Judge, with DIR as the folder for its
 * pictures, and ends with exit code 0 only if no page failed.
 */
using System.CommandLine;

namespace Skyvantor.Playtest;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures." };
        var pages = new Argument<string[]>("PAGE") { Description = "Only these pages.", Arity = ArgumentArity.ZeroOrMore };
        pages.AcceptOnlyFromAmong([.. Catalogue.Pages.Select(static page => page.Name)]);
        var command = new Command("gallery", "Writes a fixed set of pictures of the game.") { folder, pages };
        command.SetAction(line => Shoot(line.GetRequiredValue(folder), line.GetValue(pages) ?? []));
        return command;
    }

    private static int Shoot(string folder, string[] names)
    {
        // With no names given, each page is chosen. Count goes through them all, so a failed page
        // does not keep later ones from being shot.
        int failures = Catalogue.Pages
            .Where(page => names.Length == 0 || names.Contains(page.Name))
            .Count(page => !Playthrough.Judge(page.Name, new PlayOptions(PictureFolder: folder), page.Shoot));
        return failures == 0 ? 0 : 1;
    }
}
