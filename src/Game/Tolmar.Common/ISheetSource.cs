namespace Tolmar.Common;

/// <summary>A set of named design sheets.</summary>
public interface ISheetSource
{
    List<string> GetSheetList();

    /// <summary>The rows of a sheet, each a map from column name to cell text.</summary>
    List<Dictionary<string, string>> SheetTable(string name);

    /// <summary>This source's sheets followed by those of another source of the same format.</summary>
    ISheetSource Concat(ISheetSource other);
}
