/*
 * Holds ProgramFiles.Check to its contract on a tiny made-up game folder: it returns how many
 * files it checked, or throws with the name of the file at fault. Each case writes an intact
 * folder with a list, does one kind of damage, and then compares the count or the message.
 */
using System.IO.Hashing;
using System.Text;

namespace Ductlander.Desktop.Tests;

public sealed class ProgramFilesTests : IDisposable
{
    private readonly TempFolder game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("whole", null)]
    [InlineData("a library is zeroed", "Game.dll is damaged.")]
    [InlineData("a library is missing", "Game.dll is missing.")]
    [InlineData("the drawing library is cut short", "libdraw.so is cut short.")]
    [InlineData("a file that is not listed is zeroed", null)]
    // Only a publish lists them: the tests, as a developer's build, run on the shared runtime.
    [InlineData("there is no list", null)]
    public void The_programs_files_are_held_to_the_list_that_the_publish_wrote(string damage, string? fault)
    {
        File.WriteAllText(game["Game.dll"], "123456789");
        File.WriteAllText(game["libdraw.so"], "draw");
        File.WriteAllText(game["Game.pdb"], "symbols");
        // A line holds the CRC-32 in hex, the size in bytes and the name. Game.pdb is left out on
        // purpose, for the case of an unlisted file.
        var list = $"cbf43926 9 Game.dll\n{Crc32.HashToUInt32("draw"u8):x8} 4 libdraw.so\n";
        Directory.CreateDirectory(game["assets"]);
        // The last line seals the list with the checksum of the text above it, final line break
        // included, and the number of lines, here 2.
        File.WriteAllText(
            game[$"assets/{ProgramFiles.ListName}"],
            $"{list}= {Crc32.HashToUInt32(Encoding.UTF8.GetBytes(list)):x8} 2\n"
        );

        switch (damage)
        {
            case "a library is zeroed":
                // Nine zeros keep the listed size, so only the checksum can tell.
                File.WriteAllBytes(game["Game.dll"], new byte[9]);
                break;
            case "a library is missing":
                File.Delete(game["Game.dll"]);
                break;
            case "the drawing library is cut short":
                File.WriteAllText(game["libdraw.so"], "dr");
                break;
            case "a file that is not listed is zeroed":
                File.WriteAllBytes(game["Game.pdb"], new byte[7]);
                break;
            case "there is no list":
                File.Delete(game[$"assets/{ProgramFiles.ListName}"]);
                // The library is zeroed as well, to prove that nothing is checked without a list.
                File.WriteAllBytes(game["Game.dll"], new byte[9]);
                break;
        }

        // Two listed files give 2, even when the unlisted one is damaged. With no list the count
        // is 0.
        if (fault is null)
            Assert.Equal(damage == "there is no list" ? 0 : 2, ProgramFiles.Check(game.Path).Count);
        else
            Assert.Equal(
                $"{fault} Install the game again.",
                Assert.Throws<InvalidDataException>(() => ProgramFiles.Check(game.Path)).Message
            );
    }
}
