using System.Text;
using Dunmere;

namespace Tovak;

// The records of the world's resource spawn points, kept cell by cell, each cell in a small file of its own.
public sealed partial class UserDataManager
{
    /// <summary>The folders 0 and 1 beside it hold backups.</summary>
    private const int LiveCellFolder = 2;

    private readonly HashSet<int> savePickingQueue = [];

    /// <summary>The cells that have no file yet, and would be filled anew in a continued run.</summary>
    private readonly HashSet<int> unwrittenCells = [];
    private Dictionary<int, Dictionary<int, string>>? pickingSaveDic;

    /// <summary>The stored list of cells lacks some.</summary>
    private bool hasNewCells;

    /// <summary>Read on first use: a world is hundreds of files, and the title screen needs none of them.</summary>
    private Dictionary<int, Dictionary<int, string>> Cells => pickingSaveDic ??= ReadCells();

    private string DataRootPath => Path.Combine(folder.Root, "Picking");

    /// <summary>Keeps a record in memory; <see cref="PickingSave"/> writes its cell.</summary>
    public void SetSavePicking(int _ceilIndex, int _pickingIndex, string _data)
    {
        if (!Cells.TryGetValue(_ceilIndex, out var records))
        {
            Cells[_ceilIndex] = records = [];
            unwrittenCells.Add(_ceilIndex);
            hasNewCells = true;
        }

        records[_pickingIndex] = _data;
    }

    /// <summary>Has a cell written at the end of this frame, once, however often it is asked for.</summary>
    public void PickingSave(int _ceilIndex)
    {
        if (IsHasCeil(_ceilIndex))
        {
            savePickingQueue.Add(_ceilIndex);
        }
    }

    /// <summary>Has a cell written unless it has a file already.</summary>
    public void KeepCell(int _ceilIndex)
    {
        if (unwrittenCells.Contains(_ceilIndex))
        {
            PickingSave(_ceilIndex);
        }
    }

    public void RemovePicking(int _ceilIndex, int _pickingIndex)
    {
        Cells.GetValueOrDefault(_ceilIndex)?.Remove(_pickingIndex);
        PickingSave(_ceilIndex);
    }

    /// <summary>A record, or the empty text.</summary>
    public string GetSavePicking(int _ceilIndex, int _pickingIndex) =>
        Cells.GetValueOrDefault(_ceilIndex)?.GetValueOrDefault(_pickingIndex) ?? "";

    /// <summary>The indexes of a cell's records, lowest first. Removed records leave gaps.</summary>
    public int[] GetPickingIndexes(int _ceilIndex) => Cells.TryGetValue(_ceilIndex, out var records) ? [.. records.Keys.Order()] : [];

    /// <summary>The number of cells that have had a record.</summary>
    public int GetPickingSize() => Cells.Count;

    public int GetPickingCeilSize(int _ceilIndex) => Cells.GetValueOrDefault(_ceilIndex)?.Count ?? 0;

    public bool IsHasCeil(int _ceilIndex) => Cells.ContainsKey(_ceilIndex);

    public bool IsHasCeilItem(int _ceilIndex, int _pickingIndex) =>
        Cells.GetValueOrDefault(_ceilIndex)?.ContainsKey(_pickingIndex) == true;

    /// <summary>Deletes every cell file, and the morning's backup, which is no use without them.</summary>
    public void ClearPicking()
    {
        savePickingQueue.Clear();
        folder.Delete(PlayerPrefs.PathOf(ReplayName));
        folder.Delete(DataRootPath);
        UpdateFolder();
    }

    /// <summary>Creates the cell folders that are missing.</summary>
    public void UpdateFolder()
    {
        for (var index = 0; index <= LiveCellFolder; index++)
        {
            folder.CreateFolder(CellFolder(index));
        }
    }

    private string CellFolder(int _index) => Path.Combine(DataRootPath, $"{_index}");

    private string CellFile(int _folderIndex, int _cell) => Path.Combine(CellFolder(_folderIndex), $"pickingSaveDic[{_cell}].text");

    /// <summary>The list of cells does not wait for a cell's file: without it in the last full save, a crash would lose every file.</summary>
    private void WriteQueuedCells()
    {
        foreach (var cell in savePickingQueue)
        {
            WriteCell(LiveCellFolder, cell);
            unwrittenCells.Remove(cell);
        }

        savePickingQueue.Clear();
        if (hasNewCells)
        {
            hasNewCells = false;
            WriteCellKeys();
        }
    }

    private void WriteCell(int _folderIndex, int _cell)
    {
        // The writer makes the text, from a copy: a walking player has nine cells written every few seconds.
        var copy = Cells.TryGetValue(_cell, out var records) ? new Serialization<int, string>(records.ToDictionary()) : null;
        folder.Write(CellFile(_folderIndex, _cell), () =>
            [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(copy == null ? "" : Json.Write(copy) + Environment.NewLine)]);
    }

    private void WriteCellKeys() => WriteRun("pickingSaveDic.Keys", new Serialization<int>([.. Cells.Keys]));

    private Dictionary<int, Dictionary<int, string>> ReadCells()
    {
        var cells = new Dictionary<int, Dictionary<int, string>>();
        foreach (var cell in ReadRun<Serialization<int>>("pickingSaveDic.Keys")?.ToList() ?? [])
        {
            var path = CellFile(LiveCellFolder, cell);
            if (folder.Read(path) is not { } content)
            {
                continue;
            }

            var line = new StringReader(Encoding.Unicode.GetString(content).TrimStart('\uFEFF')).ReadLine();
            if (Json.TryRead<Serialization<int, string>>(line, out var records))
            {
                cells.TryAdd(cell, records.ToDictionary());
            }
            else
            {
                folder.ReportDamage(path, $"cell {cell}");
            }
        }

        return cells;
    }
}
