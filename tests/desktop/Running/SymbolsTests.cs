using System.Reflection.Metadata;

namespace Ductlander.Desktop.Tests;

public sealed class SymbolsTests
{
    /// <summary>So that a stack trace from a player's machine names no folder of the machine it was built on.</summary>
    [PublishedFact]
    public void The_published_games_symbols_name_its_sources_from_the_repository_root()
    {
        var symbols = Directory.GetFiles(Path.GetDirectoryName(PublishedFactAttribute.Program)!, "*.pdb");
        Assert.Contains(symbols, file => file.EndsWith("Ductlander.Content.pdb"));

        foreach (var file in symbols)
        {
            using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(file));
            var reader = provider.GetMetadataReader();
            var documents = reader.Documents.Select(handle => reader.GetString(reader.GetDocument(handle).Name));
            Assert.All(documents, document => Assert.StartsWith("/_/", document));
        }
    }
}
