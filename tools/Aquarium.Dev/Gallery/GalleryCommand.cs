/*
 * Turns names from the command line into PNG files and contact sheets, or into a check of texts
 * alone. The action either hands over to SpeedGallery or calls Run, which gathers subjects from
 * all sources, picks those that match and passes them to DrawAll or CheckTexts. Work on a single
 * subject goes through Attempt, which logs a failure and carries on. Run counts the logged errors,
 * and these alone decide its exit code.
 */
using System.CommandLine;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>The verb "gallery": draws the game's art into a folder, without a window.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where to write the pictures." };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Draws only these kinds or things; a part of a name will do. "
                + $"First \"{SpeedGallery.KIND}\" draws the 3D scenes in the game's own window instead, all or those named after it.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var language = new Option<string>("--language")
        {
            Description = "The language of the screens.",
            DefaultValueFactory = _ => Localization.FALLBACK_LANGUAGE,
        }.AcceptOnlyFromAmong([.. Localization.KnownLanguages]);
        var textsOnly = new Option<bool>("--texts-only")
        {
            Description = "Only checks the screens' texts and the sizes of their controls, which is much faster. Nothing is drawn or written.",
        };
        var size = new Option<string>("--size")
        {
            Description = $"For the kind \"{SpeedGallery.KIND}\": the size of the game's window, in which every 3D scene is drawn at one moment.",
            HelpName = "WIDTHxHEIGHT",
            DefaultValueFactory = _ => "540x960",
        };
        size.Validators.Add(given =>
        {
            // ParseSize gives null for text it cannot read. Refusing that here is what lets the
            // action below take the size's value without a check.
            if (SpeedGallery.ParseSize(given.GetValueOrDefault<string>()) is null)
            {
                given.AddError("--size takes a width and a height, such as 540x960.");
            }
        });
        var command = new Command("gallery", "Write a PNG of every model and screen, and a contact sheet of each kind.")
        {
            folder, names, language, textsOnly, size,
        };
        // Only a first name that equals KIND exactly, case included, takes the first branch; the
        // names after it, possibly none, become the scenes. The language and the texts-only switch
        // play no part there.
        command.SetAction(given => given.GetValue(names) is [SpeedGallery.KIND, .. var scenes]
            ? SpeedGallery.Draw(given.GetRequiredValue(folder).FullName, SpeedGallery.ParseSize(given.GetRequiredValue(size))!.Value, scenes)
            : Run(given.GetRequiredValue(folder).FullName, given.GetValue(names) ?? [], given.GetRequiredValue(language),
                given.GetValue(textsOnly)));
        return command;
    }

    private static int Run(string folder, string[] names, string language, bool isTextsOnly)
    {
        int errors = 0;
        // Attached before the studio and the sources are created, so errors logged during their
        // setup count too. Lines of every level are printed, but only errors change the exit code.
        Log.Written += (level, line) =>
        {
            errors += level == eLogLevel.Error ? 1 : 0;
            Console.Error.WriteLine(line);
        };

        using var studio = new Studio { Language = language };
        List<GallerySubject> all = [.. Sources().SelectMany(source => source.Subjects())];
        // Names are handled in the order given, and a subject that several of them match is taken
        // once, at its first place.
        List<GallerySubject> chosen = names.Length == 0 ? all : [.. names.SelectMany(name => Matching(all, name)).Distinct()];
        // With nothing chosen the run still goes on, but over an empty list: no file is written,
        // and the logged error makes the exit code 1.
        if (chosen.Count == 0)
        {
            Log.Error($"Nothing has that name. The kinds are: {string.Join(", ", all.Select(subject => subject.Kind).Distinct())}.");
        }

        if (isTextsOnly)
        {
            // Subjects without a CheckTexts function are left out here, which is why CheckTexts
            // can call it without a null check.
            CheckTexts(studio, chosen.FindAll(subject => subject.CheckTexts != null));
        }
        else
        {
            DrawAll(studio, chosen, folder);
        }

        return errors == 0 ? 0 : 1;
    }

    private static void CheckTexts(Studio studio, List<GallerySubject> screens)
    {
        screens.ForEach(screen => Attempt(studio, screen, () => screen.CheckTexts!(studio)));
        Console.WriteLine($"{screens.Count} screens checked in {studio.Language}");
    }

    private static void DrawAll(Studio studio, List<GallerySubject> chosen, string folder)
    {
        foreach (IGrouping<string, GallerySubject> kind in chosen.GroupBy(subject => subject.Kind))
        {
            // A kind with 100 subjects fills sheets of 48, 48 and 4. The first is named after the
            // kind alone, the next ones end in -2 and -3.
            foreach ((int page, GallerySubject[] subjects) in kind.Chunk(ContactSheet.CAPACITY).Index())
            {
                DrawPage(studio, subjects, folder, page == 0 ? $"{kind.Key}.png" : $"{kind.Key}-{page + 1}.png");
            }
        }
    }

    /// <summary>
    /// Finds the sources by reflection, so a new concrete class in this assembly that implements
    /// IGallerySource joins in without being registered. It needs a public constructor without
    /// parameters, or CreateInstance throws, and no Attempt catches that.
    /// </summary>
    private static IEnumerable<IGallerySource> Sources() => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IGallerySource)))
        .Select(type => (IGallerySource)Activator.CreateInstance(type)!);

    private static List<GallerySubject> Matching(List<GallerySubject> all, string name)
    {
        const StringComparison ANY_CASE = StringComparison.OrdinalIgnoreCase;
        // A full match on kind or name shuts out partial ones: "fish" gives the kind Fish without
        // FishStudy, while "fishst" matches nothing fully and finds FishStudy by its part. Since
        // kind and name are joined by a slash, a part may span both.
        List<GallerySubject> exact = all.FindAll(subject => name.Equals(subject.Kind, ANY_CASE) || name.Equals(subject.Name, ANY_CASE));
        return exact.Count > 0 ? exact : all.FindAll(subject => $"{subject.Kind}/{subject.Name}".Contains(name, ANY_CASE));
    }

    private static void DrawPage(Studio studio, GallerySubject[] subjects, string folder, string sheetName)
    {
        using var sheet = new ContactSheet();
        foreach (GallerySubject subject in subjects)
        {
            // This single pixel remains if Draw throws, so a failed subject still gets a file and
            // a labelled place on the sheet.
            var picture = new Texture(1, 1);
            Attempt(studio, subject, () => picture = subject.Draw(studio));
            string path = Path.Combine(folder, subject.Kind, $"{subject.Name}.png");
            // Also creates the output folder itself as a parent, which the sheet saved below
            // depends on.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, new ImageCodec().EncodePng(picture));
            sheet.Add(subject.Name, picture);
        }

        string sheetPath = Path.Combine(folder, sheetName);
        sheet.Save(sheetPath);
        Console.WriteLine($"{sheetPath} ({subjects.Length})");
    }

    // One bad recipe leaves a hole in the sheet; it does not cost the other pictures.
    private static void Attempt(Studio studio, GallerySubject subject, Action work)
    {
        try
        {
            // Comes before each piece of work and inside the try, so a failure to begin is also
            // logged against this subject alone.
            studio.BeginRun();
            work();
        }
        catch (Exception exception)
        {
            Log.Error($"{subject.Kind}/{subject.Name} could not be shown", exception);
        }
    }
}
