/*
 * Parses the boards of the box game once, when the class is first used, and keeps them for
 * M7SokobanLock. The lock draws an index from 3 * stage to 3 * stage + 2, so a map's place in the
 * list alone decides its stage. It copies a map's boxes but uses its cell and goal arrays as they
 * are, so a write to those would last into later games.
 */
using System.Collections.Immutable;

namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The nine maps of the box game, three for each stage, each harder than the stage before.</summary>
public static class SokobanMaps
{
    /// <summary>
    /// After the rows come boxes, goals and start, as cell numbers: row * 9 + column, both from 0.
    /// The first map's start, 30, is row 3, column 3. Parse checks no lengths, so a short row would
    /// shift every cell after it. InitMap shows box and goal images but hides none, so a later
    /// stage needs at least as many of each.
    /// </summary>
    public static readonly ImmutableArray<SokobanMap> All =
    [
        SokobanMap.Parse(
            "xxxxxxxxx xx####xxx xx#..##xx xx#...#xx xx#...##x xx#....#x xx#....#x xx######x xxxxxxxxx",
            [41, 50, 49],
            [40, 31, 39],
            30
        ),
        SokobanMap.Parse(
            "xxxxxxxxx xxx####xx xxx#..### x###....# x#......# x#...#..# x###...## xx######x xxxxxxxxx",
            [39, 40, 41],
            [32, 51, 58],
            38
        ),
        SokobanMap.Parse(
            "xxxxxxxxx xx####xxx xx#..#xxx xx#..#### xx#.....# x##.....# x#...#### x#...#xxx x#####xxx",
            [42, 49, 50],
            [40, 41, 42],
            52
        ),
        SokobanMap.Parse(
            "xxxxxxxxx ###xxxxxx #.#####xx #.....#xx #.#.#.### #.......# ###.....# xx###...# xxxx#####",
            [49, 50, 59, 60],
            [19, 28, 29, 30],
            70
        ),
        SokobanMap.Parse(
            "xxxxxxxxx xxx#####x xxx#...## x###....# x#......# x#....### x##...#xx xx#..##xx xx####xxx",
            [32, 42, 39, 57],
            [31, 40, 49, 58],
            23
        ),
        SokobanMap.Parse(
            "xxxxxxxxx xx#####xx xx#...#xx x##...### x#......# x#......# x##...### xx#####xx xxxxxxxxx",
            [39, 40, 41, 42],
            [48, 49, 50, 51],
            38
        ),
        SokobanMap.Parse(
            "xxxxxxxxx x######## x##...#.# x#......# x#....### x#.#....# x#...##.# x#......# x########",
            [31, 32, 39, 41, 49, 57],
            [34, 47, 56, 65, 68, 57],
            40
        ),
        SokobanMap.Parse(
            "xxxxxxxxx x#####xxx x#...#xxx ##...#### #.......# #.......# ##.#..### x#....#xx x######xx",
            [29, 30, 39, 40, 49, 50],
            [29, 38, 39, 48, 49, 58],
            20
        ),
        SokobanMap.Parse(
            "xxx#####x xx##...#x xx#..#.#x x##....#x x#.....## x#......# x##.#...# xx#...### xx#####xx",
            [30, 33, 40, 41, 48, 51],
            [31, 32, 39, 42, 49, 50],
            66
        ),
    ];
}
