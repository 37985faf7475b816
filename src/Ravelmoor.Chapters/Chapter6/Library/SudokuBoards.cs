namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// The sudoku's boards: each a solution, row by row, and the cells given at the start. Only the second is played; the
/// others are kept for a background that draws their regions.
/// </summary>
public static class SudokuBoards
{
    public const int Played = 1;

    /// <summary>A fresh copy at every call, so that no board can be written on.</summary>
    public static int[][] Solutions =>
        [
            Rows("275468391 956817243 437129658 193642875 829531764 548796132 761253489 382974516 614385927"),
            Rows("581426739 856973214 293681547 438297165 619745823 167534982 974162358 325819476 742358691"),
            Rows("835421769 548967312 967135824 352746198 216893547 784259631 691372485 479618253 123584976"),
        ];

    public static int[][] Givens =>
        [
            [3, 5, 9, 11, 12, 26, 29, 32, 34, 38, 40, 42, 46, 48, 51, 54, 68, 69, 71, 75, 77],
            [4, 10, 12, 14, 17, 22, 25, 34, 35, 38, 42, 45, 46, 55, 58, 63, 66, 68, 70, 76],
            [0, 4, 8, 14, 15, 19, 22, 27, 31, 35, 38, 42, 45, 49, 53, 58, 61, 65, 66, 72, 76, 80],
        ];

    static int[] Rows(string rows) => [.. rows.Where(char.IsDigit).Select(digit => digit - '0')];
}
