/*
 * Works out how long a MIDI file plays. Seconds walks the chunks after the header, and ReadTrack
 * returns each track's length in ticks while noting its tempo changes in a map that the tracks
 * share. The longest track is turned into seconds only afterwards, since a tempo set in one track
 * governs the others too.
 */
using System.Buffers.Binary;

namespace quib.tools.sound;

/// <summary>Reads just enough of abc2midi's output to tell how long a score is.</summary>
static class Midi
{
    /// <summary>The written length, to the nearest quaver: abc2midi ends each track a few ticks late.</summary>
    public static double Seconds(byte[] file)
    {
        double ticksPerBeat = BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(12));
        var tempos = new SortedDictionary<int, double> { [0] = 0.5 };
        var length = 0;
        for (var at = 14; at < file.Length;)
        {
            var size = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            length = Math.Max(length, ReadTrack(file.AsSpan(at + 8, size), tempos));
            at += 8 + size;
        }

        // With 480 ticks to a beat, 1925 ticks are 8.02 quavers, which round to 8 and so to 1920
        // ticks.
        var end = Math.Round(length * 2 / ticksPerBeat) / 2 * ticksPerBeat;
        var seconds = 0.0;
        // Goes backwards, so that each tempo lasts from its own tick to the start of the next.
        foreach (var (start, secondsPerBeat) in tempos.Reverse().Where(tempo => tempo.Key < end))
        {
            seconds += (end - start) / ticksPerBeat * secondsPerBeat;
            end = start;
        }
        return seconds;
    }

    static int ReadTrack(ReadOnlySpan<byte> track, SortedDictionary<int, double> tempos)
    {
        const int Meta = 0xFF, SetTempo = 0x51, ProgramChange = 0xC0, ChannelPressure = 0xD0;
        var tick = 0;
        for (var at = 0; at < track.Length;)
        {
            tick += ReadQuantity(track, ref at);
            var status = track[at++];
            if (status != Meta)
            {
                at += (status & 0xF0) is ProgramChange or ChannelPressure ? 1 : 2;
                continue;
            }

            var type = track[at++];
            var size = ReadQuantity(track, ref at);
            if (type == SetTempo)
                tempos[tick] = (track[at] << 16 | track[at + 1] << 8 | track[at + 2]) / 1e6;
            at += size;
        }
        return tick;
    }

    /// <summary>
    /// Seven bits a byte, with the high bit set on all but the last: 0x81 0x48 gives 128 + 72 =
    /// 200.
    /// </summary>
    static int ReadQuantity(ReadOnlySpan<byte> track, ref int at)
    {
        var value = 0;
        do
            value = value << 7 | track[at] & 0x7F;
        while (track[at++] >= 0x80);
        return value;
    }
}
