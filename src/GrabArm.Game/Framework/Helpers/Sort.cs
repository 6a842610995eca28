/*
 * Quicksorts by moving values into a hole left by the pivot, then recursing on both sides of it.
 */
namespace GrabArm;

/// <summary>In-place sorting of part of an array.</summary>
public sealed class Sort<T>
    where T : IComparable<T>
{
    /// <summary>Sorts the positions from low to high, both included, ascending.</summary>
    public void QuickSort(T[] array, int low, int high)
    {
        if (low >= high)
        {
            return;
        }

        // Saved first, because the first move overwrites this position. The right scan must
        // therefore lead. With 3, 1, 2 the 2 moves to the front, left runs to the end, and the
        // result is 2, 1, 3.
        T pivot = array[low];
        int left = low;
        int right = high;
        while (left < right)
        {
            while (left < right && CompareGeneric(array[right], pivot) >= 0)
            {
                right--;
            }

            array[left] = array[right];
            while (left < right && CompareGeneric(array[left], pivot) <= 0)
            {
                left++;
            }

            array[right] = array[left];
        }

        array[left] = pivot;
        QuickSort(array, low, left - 1);
        QuickSort(array, left + 1, high);
    }

    public int CompareGeneric(T x, T y) => Math.Sign(x.CompareTo(y));
}
