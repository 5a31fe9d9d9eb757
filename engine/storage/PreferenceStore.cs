namespace Vaultplay.Engine;

/// <summary>Holds the preferences in memory and decides when they are written.</summary>
internal sealed class PreferenceStore
{
    private const int FramesBetweenWrites = Time.FramesPerSecond / 6;
    private const int FramesBetweenRetries = Time.FramesPerSecond * 5;

    private readonly Lock disk = new();
    private readonly PreferenceFile file;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> refused = [];
    private Task backgroundWrite = Task.CompletedTask;
    private int revision;
    private volatile int writtenRevision;
    private volatile bool lastWriteFailed;
    private int framesUnwritten;
    private bool closed;

    public PreferenceStore(string path)
    {
        file = new PreferenceFile(path);
        values = file.Load(out bool recovered);
        revision = recovered ? 1 : 0;
    }

    /// <summary>A double, a string, or null for no value.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
            {
                return;
            }

            revision++;
            refused.Remove(key);
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    public void Clear()
    {
        revision++;
        values.Clear();
        refused.Clear();
    }

    /// <summary>Whether this is the first time since the key was last set that its value was found unusable.</summary>
    public bool FirstRefusalOf(string key) => refused.Add(key);

    /// <summary>Called between frames, so that what is written never holds half of a frame's changes.</summary>
    public void WriteWhenDue()
    {
        framesUnwritten = revision == writtenRevision ? 0 : framesUnwritten + 1;
        if (framesUnwritten >= (lastWriteFailed ? FramesBetweenRetries : FramesBetweenWrites) && backgroundWrite.IsCompleted)
        {
            framesUnwritten = 0;
            WriteInBackground(PreferenceFile.Encode(values), revision);
        }
    }

    public bool Save() => revision == writtenRevision || Write(PreferenceFile.Encode(values), revision);

    /// <summary>Saves for the last time. A background write that has not begun yet will find nothing to do.</summary>
    public void Close()
    {
        lock (disk)
        {
            Save();
            closed = true;
        }
    }

    private void WriteInBackground(byte[] bytes, int ofRevision) => backgroundWrite = Task.Run(() => Write(bytes, ofRevision));

    private bool Write(byte[] bytes, int ofRevision)
    {
        lock (disk)
        {
            // An explicit save may have overtaken this write.
            if (ofRevision > writtenRevision && !closed)
            {
                lastWriteFailed = !file.TryWrite(bytes);
                writtenRevision = lastWriteFailed ? writtenRevision : ofRevision;
            }

            return ofRevision <= writtenRevision;
        }
    }
}
