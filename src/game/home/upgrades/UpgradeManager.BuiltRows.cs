namespace _Core.Home.UpgradeSystem;

public sealed partial class UpgradeManager
{
    /// <summary>
    /// The rows that the nodes show: a run of <paramref name="Near"/> rows about the view from <paramref name="First"/>
    /// on, and the next one to buy, <paramref name="Away"/>, while it is not among them.
    /// </summary>
    private readonly record struct BuiltRows(int First, int Near, int Away)
    {
        public const int None = -1;

        public int Count => Away == None ? Near : Near + 1;
        public int Lowest => Away == None ? First : int.Min(First, Away);
        public int Highest => Away == None ? Last : int.Max(Last, Away);
        public bool IsAwayBelow => Away != None && Away < First;

        /// <summary>How many rows lie between the run and the next one to buy, none of them built.</summary>
        public int RowsBetween => Away == None ? 0 : IsAwayBelow ? First - Away - 1 : Away - Last - 1;

        /// <summary>The built rows, from the lowest up.</summary>
        public int this[int index] => IsAwayBelow
            ? index == 0 ? Away : First + index - 1
            : index < Near ? First + index : Away;

        private int Last => First + Near - 1;

        /// <summary>Where a row stands among the built rows, from the lowest up; -1 when it is not built.</summary>
        public int PlaceOf(int row) => row == None ? -1
            : row == Away ? IsAwayBelow ? 0 : Near
            : row >= First && row <= Last ? row - First + (IsAwayBelow ? 1 : 0)
            : -1;
    }
}
