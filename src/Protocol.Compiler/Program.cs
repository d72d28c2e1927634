/*
 * Turns one .proto schema into one C# source file and answers by exit code: 0 when it is written,
 * 1 when the schema has mistakes, 2 when the arguments are not exactly two paths.
 */
using Protocol.Compiler;

#pragma warning disable RS0030 // A build tool has no log: MSBuild reads its error stream.
var errors = Console.Error;
#pragma warning restore RS0030

if (args is not [var schemaPath, var outputPath])
{
    errors.WriteLine("usage: Protocol.Compiler SCHEMA.proto CONTRACTS.cs");
    return 2;
}

try
{
    File.WriteAllText(outputPath, ContractWriter.Write(Schema.Parse(schemaPath)));
    return 0;
}
catch (InvalidDataException mistake)
{
    errors.WriteLine(mistake.Message);
    return 1;
}
