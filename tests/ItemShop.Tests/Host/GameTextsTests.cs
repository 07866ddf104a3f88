/*
 * Compares the string literals that GameTexts reads from raw library bytes with those found by the
 * platform's own metadata reader, then tries it on bytes that are no whole library and on the game
 * itself. The three libraries compared are the game's, this test assembly and the core library.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using ItemShop.Core;
using ItemShop.Host;
using Xunit;

namespace ItemShop.Tests.Host;

public class GameTextsTests
{
    public static TheoryData<string> Libraries() =>
        [typeof(ManagerScript).Assembly.Location, typeof(GameTextsTests).Assembly.Location, typeof(object).Assembly.Location];

    [Theory]
    [MemberData(nameof(Libraries))]
    public void UserStrings_OfALibrary_AreTheMetadataReadersInOrder(string path)
    {
        var bytes = File.ReadAllBytes(path);
        using var pe = new PEReader(ImmutableArray.Create(bytes));
        var md = pe.GetMetadataReader();
        var expected = new List<string>();
        // Offset 0 of the user string heap holds the empty entry, so the walk starts at 1 and
        // follows the handles until a nil one marks the end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = md.GetNextHandle(handle))
            expected.Add(md.GetUserString(handle));
        Assert.True(expected.Count > 0, $"{Path.GetFileName(path)} has literals to compare");
        Assert.Equal(expected, GameTexts.UserStrings(bytes));
    }

    [Fact]
    public void UserStrings_OfDamagedFiles_AreNone()
    {
        var library = File.ReadAllBytes(typeof(ManagerScript).Assembly.Location);
        var libraryAsText = new byte[library.Length];
        // The inputs are an empty file, a short text, a library cut off at 1024 bytes and zero
        // bytes of the library's full length. Each must give an empty list and no exception.
        foreach (var file in new[] { [], "not a library"u8.ToArray(), library[..1024], libraryAsText })
            Assert.True(GameTexts.UserStrings(file).Count == 0, $"no literals from {file.Length} bytes that are not a whole library");
    }

    [Fact]
    public void Literals_OfTheGame_HoldItsOwnTexts()
    {
        Assert.True(GameTexts.Literals().Contains("No manager"), "the host's own message is among the game library's literals");
    }
}
