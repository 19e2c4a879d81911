using System.CommandLine;
using Velmora.Desktop;

return Preview.Configure(new RootCommand("Velmora")).Parse(args).Invoke();
