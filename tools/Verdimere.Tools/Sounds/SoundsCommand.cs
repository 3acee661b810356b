/*
 * Synthesises each recipe in turn and writes it as a WAV file named after it, at the loudness the
 * book gives.
 */
using System.CommandLine;

namespace Verdimere.Tools;

/// <summary>Writes content/audio from the recipes of the sound book.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesise the music and every sound into content/audio.");
        command.SetAction(_ =>
        {
            var folder = Directory.CreateDirectory(Path.Combine(ContentFolder.Path, "audio")).FullName;
            foreach (var (name, tape, loudness) in SoundBook.All())
            {
                // An existing file is overwritten, but one whose recipe is gone stays in the
                // folder.
                File.WriteAllBytes(Path.Combine(folder, name + ".wav"), tape.ToWav(loudness));
            }
        });
        return command;
    }
}
