namespace Pegvault.Platform.Audio.Notation;

/// <summary>Some bars of music for one player. The steps written between two bar lines share that bar evenly.</summary>
sealed class Phrase
{
    const string BarLine = "|";
    const string Rest = ".";
    const string Tie = "-";

    readonly List<(Chord Chord, float Start, float End)> strokes = [];
    bool sounding;

    /// <summary>Times are in bars.</summary>
    public IReadOnlyList<(Chord Chord, float Start, float End)> Strokes => strokes;

    public int Bars { get; private set; }

    /// <summary>Appends the bars that follow the line's name.</summary>
    public void Append(ScriptLine line)
    {
        var steps = new List<string>();
        foreach (var word in line.Words.Skip(1).Append(BarLine))
        {
            if (word != BarLine)
            {
                steps.Add(word);
                continue;
            }
            AppendBar(line, steps);
            steps.Clear();
        }
    }

    void AppendBar(ScriptLine line, List<string> steps)
    {
        if (steps.Count == 0)
            throw line.Mistake("a bar is empty");
        foreach (var (index, step) in steps.Index())
        {
            var start = Bars + (float)index / steps.Count;
            var end = start + 1f / steps.Count;
            if (step == Tie && !sounding)
                throw line.Mistake("a tie follows no note");
            if (step == Tie)
                strokes[^1] = strokes[^1] with { End = end };
            else if (step != Rest)
                strokes.Add((Chord.Read(line, step), start, end));
            sounding = step != Rest;
        }
        Bars++;
    }
}
