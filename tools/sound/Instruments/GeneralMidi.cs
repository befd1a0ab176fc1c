/*
 * Turns instrument and drum names into General MIDI numbers for Band, from two separate tables, so
 * that woodblock can be program 115 in one and key 76 in the other.
 */
namespace quib.tools.sound;

/// <summary>Names for the General MIDI programs and drums that suit the game.</summary>
static class GeneralMidi
{
    public static readonly Dictionary<string, int> Programs = Table("""
        piano 0  celesta 8  glockenspiel 9  musicbox 10  vibraphone 11  marimba 12  xylophone 13  bells 14  accordion 21
        harmonica 22  guitar 24  bass 32  pizzicato 45  harp 46  timpani 47  strings 48  choir 52  trumpet 56  trombone 57
        tuba 58  horn 60  oboe 68  bassoon 70  clarinet 71  piccolo 72  flute 73  recorder 74  panflute 75  bottle 76
        whistle 78  ocarina 79  banjo 105  kalimba 108  tinkle 112  steeldrum 114  woodblock 115  taiko 116  tom 117
        seashore 122  bird 123  applause 126
        """);

    /// <summary>
    /// Keys rather than programs: Band spells them as ABC notes on channel 10, so kick, 36, becomes
    /// C,,.
    /// </summary>
    public static readonly Dictionary<string, int> Drums = Table("""
        kick 36  stick 37  snare 38  clap 39  hihat 42  lowtom 45  hightom 50  crash 49  tambourine 54  splash 55  cowbell 56
        vibraslap 58  bongo 60  conga 63  cabasa 69  maracas 70  guiro 74  claves 75  woodblock 76  lowblock 77  cuica 78
        triangle 81  shaker 82  sleighbells 83  belltree 84  castanets 85
        """);

    /// <summary>
    /// Names and numbers must alternate and no name may repeat within a table, or the type fails to
    /// initialise.
    /// </summary>
    static Dictionary<string, int> Table(string pairs) =>
        Words.Of(pairs).Chunk(2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
}
