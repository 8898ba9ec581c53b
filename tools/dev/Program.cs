using System.CommandLine;

var bench = new Command("bench", "Measure the game or the database.");
var root = new RootCommand("Prindle's developer tool.") { bench };
return root.Parse(args).Invoke();
