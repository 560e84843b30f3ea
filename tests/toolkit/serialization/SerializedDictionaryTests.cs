/*
 * Checks how SerializedDictionary builds its entries from two stored lists and writes them back.
 */
using Tarnwick.TWHelpers.SerializationHelpers;

namespace Gravewatch.Toolkit.Tests;

public sealed class SerializedDictionaryTests
{
    [Fact]
    public void Loading_keeps_the_last_of_a_repeated_key_and_drops_the_tail_and_storing_rewrites_the_lists()
    {
        var table = new SerializedDictionary<char, int> { ['z'] = 9 };
        table.StoredKeys.AddRange("abac");
        // The pairs are a=1, b=2 and a=3; c has no value, and the earlier z is discarded by
        // loading.
        table.StoredValues.AddRange([1, 2, 3]);

        table.OnAfterLoad();
        table.OnBeforeStore();

        Assert.Equal(['a', 'b'], table.StoredKeys);
        Assert.Equal([3, 2], table.StoredValues);
    }
}
