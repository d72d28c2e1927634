using ScriptReference;

// Writes the reference of what scripts can reach into the repository that holds this program, or into the folder given.
var root = args.Length > 0 ? args[0] : ReferenceFiles.FindRoot(Environment.CurrentDirectory);
var changed = ReferenceFiles.Write(root);
foreach (var path in changed)
    Console.WriteLine(path);
Console.WriteLine(changed.Count == 0 ? "The reference is current." : $"{changed.Count} files written.");
