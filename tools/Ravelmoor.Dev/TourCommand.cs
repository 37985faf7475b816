/*
 * Plays one tour or all of them, and saves a numbered picture at each sight that the tour's critic
 * reports, then a contact sheet of them all. A tour that fails is reported and the next one still
 * runs.
 */
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>Plays walkthroughs with no window and saves what they pass as numbered pictures.</summary>
static class TourCommand
{
    public static int List()
    {
        foreach (var tour in Tour.All)
            Console.WriteLine(tour.Name);
        return 0;
    }

    public static int Run(Arguments arguments)
    {
        string folder = arguments.Required("out");
        string? name = arguments.Name is { } word ? Arguments.OneOf(word, Tour.All.Select(tour => tour.Name)) : null;
        var tours = Tour.All.Where(tour => name == null || tour.Name == name);
        // Count goes through every tour, whereas All or Any would stop at the first failure and
        // leave the rest unplayed.
        return tours.Count(tour => !Play(tour, arguments.RunOptions, folder)) == 0 ? 0 : 1;
    }

    static bool Play(Tour tour, RunOptions options, string folder)
    {
        Directory.CreateDirectory(folder);
        // Without this, a run with fewer sights would leave old pictures among the new. The
        // contact sheet does not match the pattern and is simply overwritten.
        foreach (string stale in Directory.GetFiles(folder, $"{tour.Name}-???-*.png"))
            File.Delete(stale);

        using var renderer = new Renderer();
        List<string> files = [];
        void Save(World world, string sight)
        {
            // The count is read before the file is added, so numbering starts at 001.
            files.Add(Path.Combine(folder, $"{tour.Name}-{files.Count + 1:000}-{sight}.png"));
            using var snapshot = renderer.Capture(world);
            snapshot.SavePng(files[^1]);
        }

        try
        {
            tour.Play(options, critic => critic.Sighted += sight => Save(critic.Run.World, sight));
            Console.WriteLine($"{tour.Name}: {files.Count} pictures in {folder}");
            return true;
        }
        catch (PlayException error)
        {
            Console.Error.WriteLine($"{tour.Name} failed after {files.Count} pictures: {error.Message}");
            return false;
        }
        finally
        {
            // Runs after a failure too, so the sheet shows how far the tour got.
            using var sheet = Snapshot.ContactSheet(files);
            sheet.SavePng(Path.Combine(folder, $"{tour.Name}-contact-sheet.png"));
        }
    }
}
