/*
 * Compiles small samples in memory and runs the banned-API analyzer over them with the
 * repository's own list files, to see which statements are refused. Check does this for one
 * statement and a set of lists, and the tests judge the diagnostics it returns. Another test looks
 * up each listed symbol in the runtime's assemblies. The repository's folder and the analyzers'
 * paths come from metadata written into this test assembly, so the tests depend on the build
 * having put them there.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Quillmere.Engine.Tests;

/// <summary>The banned-API lists, run by the analyzer that the build runs, over a file of game code or of a test.</summary>
public sealed class BannedApiTests
{
    private const string BANNED = "RS0030";

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above the lists
    /// that are built from it.
    /// </summary>
    private static readonly string ROOT = Metadata("RepositoryRoot");
    private static readonly string[] SHARED_LISTS = [Path.Combine(ROOT, "BannedSymbols.txt")];
    /// <summary>
    /// Game code answers to the shared list as well as its own, so whatever a test is refused is
    /// refused to game code too.
    /// </summary>
    private static readonly string[] GAME_LISTS = [.. SHARED_LISTS, Path.Combine(ROOT, "src", "BannedSymbols.Game.txt")];
    /// <summary>
    /// Loaded on first use and then kept, as xUnit makes a new instance of the class for each case.
    /// </summary>
    private static readonly Lazy<ImmutableArray<DiagnosticAnalyzer>> s_analyzers = new(LoadAnalyzers);
    /// <summary>
    /// The assemblies that the running tests were started with, which the host gives as one string
    /// of paths. The samples and the symbol lookup both resolve against them.
    /// </summary>
    private static readonly Lazy<MetadataReference[]> s_runtime = new(() =>
        [.. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator).Select(path => MetadataReference.CreateFromFile(path))]);

    /// <summary>A statement, whether game code may make it, and whether a test may.</summary>
    public static TheoryData<string, bool, bool> Statements => new()
    {
        { "_ = DateTime.Now;", false, false },
        { "_ = DateTime.UtcNow;", false, false },
        { "_ = DateTimeOffset.UtcNow;", false, false },
        { "Thread.Sleep(1);", false, false },
        { "Thread.Sleep(TimeSpan.FromSeconds(1));", false, false },
        { "_ = new Random(3).Next();", false, true },
        { "_ = Random.Shared.Next();", false, true },
        { "Task.Delay(1).Wait();", false, true },
        { "_ = Task.FromResult(1).Result;", false, true },
        { "_ = Task.FromResult(1).GetAwaiter().GetResult();", false, true },
        { "Console.WriteLine(1);", false, true },
        { "Console.Error.WriteLine(1);", false, true },
        { "_ = TimeProvider.System.GetUtcNow();", true, true },
        { "_ = DateTime.UnixEpoch.AddDays(1).Date;", true, true },
        { "_ = Task.FromResult(1).ContinueWith(done => done.Id);", true, true },
    };

    [Theory]
    [MemberData(nameof(Statements))]
    public async Task Game_code_and_tests_are_refused_what_their_lists_name(string statement, bool isGameAllowed, bool isTestAllowed)
    {
        // Only the ban's own id counts, as other loaded analyzers may report too. For new
        // Random(3) the row says false, true: found with the game lists, not found with the shared
        // list alone.
        Assert.Equal(!isGameAllowed, (await Check(statement, GAME_LISTS)).Any(found => found.Id == BANNED));
        Assert.Equal(!isTestAllowed, (await Check(statement, SHARED_LISTS)).Any(found => found.Id == BANNED));
    }

    [Fact]
    public async Task A_game_file_that_reads_the_wall_clock_fails_the_build_unless_that_line_says_why()
    {
        var refusal = Assert.Single(await Check("_ = DateTime.Now;", GAME_LISTS));
        // The severity comes from the compilation's option that turns warnings into errors, so
        // this holds only while Check sets it.
        Assert.Equal((BANNED, DiagnosticSeverity.Error), (refusal.Id, refusal.Severity));
        Assert.Contains("Clock", refusal.GetMessage(), StringComparison.Ordinal);

        Assert.Empty(await Check("#pragma warning disable RS0030 // The device's own time.\n_ = DateTime.Now;\n#pragma warning restore RS0030", GAME_LISTS));
    }

    [Fact]
    public void Every_line_of_the_lists_names_a_symbol_that_exists()
    {
        // The analyzer passes over a name that it cannot find, which would quietly ban nothing.
        var compilation = CSharpCompilation.Create("Lists", references: s_runtime.Value);
        // A line is a documentation id such as P:System.DateTime.Now, then a semicolon and the
        // message. Blank lines are skipped, but a line of any other kind names no symbol and
        // fails.
        var lines = GAME_LISTS.SelectMany(File.ReadAllLines).Where(line => line.Length > 0);
        Assert.All(lines, line => Assert.NotEmpty(DocumentationCommentId.GetSymbolsForDeclarationId(line.Split(';')[0], compilation)));
    }

    private static async Task<ImmutableArray<Diagnostic>> Check(string statement, string[] lists)
    {
        string source = $$"""
            using System;
            using System.Threading;
            using System.Threading.Tasks;

            namespace Aquarium.Game;

            public static class Sample
            {
                public static void Run()
                {
            {{statement}}
                }
            }
            """;
        // As the repository builds: every warning is an error.
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(source)],
            s_runtime.Value,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, generalDiagnosticOption: ReportDiagnostic.Error));
        // A sample that does not compile might leave its symbols unresolved and so look allowed;
        // it fails here instead.
        Assert.Empty(compilation.GetDiagnostics().Where(found => found.Severity == DiagnosticSeverity.Error));

        var options = new AnalyzerOptions([.. lists.Select(path => (AdditionalText)new ListFile(path))]);
        return await compilation.WithAnalyzers(s_analyzers.Value, options).GetAnalyzerDiagnosticsAsync();
    }

    private static ImmutableArray<DiagnosticAnalyzer> LoadAnalyzers()
    {
        // The list is filled before any types are read, so every assembly is loaded by then, in
        // case one needs another.
        var assemblies = Metadata("BannedApiAnalyzers").Split(';').Select(Assembly.LoadFrom).ToList();
        return
        [
            .. assemblies.SelectMany(LoadableTypes)
                .Where(type => !type.IsAbstract && type.GetCustomAttributes<DiagnosticAnalyzerAttribute>().Any(found => found.Languages.Contains(LanguageNames.CSharp)))
                .Select(type => (DiagnosticAnalyzer)Activator.CreateInstance(type)!),
        ];
    }

    // The code fixes beside the analyzers need an editor's assemblies, which a build does without.
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // Types holds null in place of each type that failed to load, and OfType drops those.
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// Single throws when the key is missing or given twice. For the root folder that happens while
    /// the class is being initialised, and so fails every test in it.
    /// </summary>
    private static string Metadata(string key) =>
        typeof(BannedApiTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(found => found.Key == key).Value!;

    /// <summary>
    /// Hands a list to the analyzer as an additional file. The real path is passed on because the
    /// analyzer recognises its lists by file name.
    /// </summary>
    private sealed class ListFile(string path) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(File.ReadAllText(path));
    }
}
