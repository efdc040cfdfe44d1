/*
 * Checks the sound files against the recipes they are made from, and the tuning of the plucked
 * string. The file tests walk SoundsVerb.Clips and the Sound folder, decode each clip to samples
 * and measure its peak and its ends.
 */
using NVorbis;
using Tovak.Tools.Sounds;

namespace Tovak.Tests;

/// <summary>The shipped clips, as the game's decoder hears them, and the kit that makes them.</summary>
public class ClipTests
{
    [Fact]
    public void Every_recipe_has_a_file_of_its_own_and_together_they_stay_small()
    {
        var files = Assets.Files("Sound", ".ogg").ToList();
        var contents = files.ConvertAll(File.ReadAllBytes);

        Assert.Equal(SoundsVerb.Clips.Select(clip => clip.Name).Order(), files.Select(Path.GetFileNameWithoutExtension).Order());
        // Arrays compare by reference, so the bytes are turned to text to find two files with the
        // same content.
        Assert.Equal(files.Count, contents.DistinctBy(Convert.ToBase64String).Count());
        Assert.InRange(contents.Sum(bytes => bytes.Length), 0, 10_000_000);
    }

    [Fact]
    public void Clips_are_audible_keep_their_headroom_and_end_or_join_without_a_click()
    {
        Assert.All(SoundsVerb.Clips, clip =>
        {
            using var reader = new VorbisReader(Path.Combine(Assets.Root, "Sound", clip.Name + ".ogg"));
            var channels = reader.Channels;
            var samples = new float[reader.TotalSamples * channels];
            Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
            // The peak in decibels below full scale: 0.5, for one, is about -6. A silent clip
            // gives minus infinity and fails.
            Assert.InRange(20 * Math.Log10(Math.Max(samples.Max(), -samples.Min())), -24, -1);
            Assert.True(!clip.Name.Contains("music") || reader.TotalTime.TotalSeconds >= 30);

            for (var channel = 0; channel < channels; channel++)
            {
                // Samples of the channels alternate. In stereo the first channel begins at 0 and
                // ends at ^2, the second begins at 1 and ends at ^1.
                var (first, last) = (samples[channel], samples[^(channels - channel)]);
                // A loop only has to meet itself where it starts again. Other clips must begin and
                // end near zero.
                Assert.InRange(clip.IsLoop ? Math.Abs(first - last) : Math.Max(Math.Abs(first), Math.Abs(last)), 0, 0.02);
            }
        });
    }

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("Bb4", 466.16)]
    [InlineData("F#6", 1479.98)]
    public void A_written_note_is_plucked_in_tune(string note, double hz)
    {
        Instrument plucked = (pitch, seconds) => Sources.Pluck(seconds, pitch);
        var sound = plucked.Play(1, note);

        // Listens through a narrow band at eleven pitches from 50 cents below the note to 50
        // above, in steps of 10. The string is in tune when the band on the note itself is the
        // loudest.
        var loudestCents = Enumerable.Range(-5, 11).Select(step => step * 10)
            .MaxBy(cents => Loudness.Sustained(sound.BandPass(300, hz * Math.Pow(2, cents / 1200.0))));

        Assert.Equal(0, loudestCents);
    }
}
