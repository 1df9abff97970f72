/*
 * Turns a block of samples into its spectrum: Transform first puts the entries into bit-reversed
 * order, then merges ever longer spans, overwriting both arrays as it goes.
 */
namespace Skyvantor.Playtest;

/// <summary>The discrete Fourier transform of a block whose length is a power of two, in place.</summary>
internal static class Fourier
{
    /// <summary>
    /// The length is taken from real, so imaginary must be as long.
    /// </summary>
    public static void Transform(double[] real, double[] imaginary)
    {
        int length = real.Length;
        for (int i = 1, j = 0; i < length; i++)
        {
            // j counts as i does but with its bits mirrored, carrying from the top bit down: for
            // length 8 it runs 4, 2, 6, 1, 5, 3, 7.
            int bit = length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Swapping only when i is the smaller moves each pair once; a second swap would undo
            // it.
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (int span = 2; span <= length; span <<= 1)
        {
            double angle = -2d * Math.PI / span;
            (double turnReal, double turnImaginary) = (Math.Cos(angle), Math.Sin(angle));
            for (int start = 0; start < length; start += span)
            {
                (double wReal, double wImaginary) = (1d, 0d);
                for (int k = 0; k < span / 2; k++)
                {
                    int even = start + k;
                    int odd = even + span / 2;
                    // Both products are set aside first, since the odd slots are overwritten next.
                    double oddReal = real[odd] * wReal - imaginary[odd] * wImaginary;
                    double oddImaginary = real[odd] * wImaginary + imaginary[odd] * wReal;
                    (real[odd], imaginary[odd]) = (real[even] - oddReal, imaginary[even] - oddImaginary);
                    (real[even], imaginary[even]) = (real[even] + oddReal, imaginary[even] + oddImaginary);
                    double turned = wReal * turnReal - wImaginary * turnImaginary;
                    (wReal, wImaginary) = (turned, wReal * turnImaginary + wImaginary * turnReal);
                }
            }
        }
    }
}
