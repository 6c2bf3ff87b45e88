using System.CommandLine;

var verbs = new RootCommand("Development tools of Quillmere Aquarium.")
{
};

return verbs.Parse(args).Invoke();
