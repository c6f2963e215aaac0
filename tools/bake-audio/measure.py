"""Loudness, and the checks that every baked file must pass."""

import numpy as np

from dsp import RATE, decibels, highpass, rms, samples

HIGHEST_PEAK = -1
LOUDEST_EDGE = -45
ROUGHEST_SEAM = 1


def _block_powers(sound, seconds):
    power = (sound**2).reshape(len(sound), -1).mean(axis=1)
    size = samples(seconds)
    running = np.cumsum(np.pad(power, (1, size)))
    return (running[size:] - running[:-size])[:: size // 8] / size


def loudness(sound):
    """The level in dBFS while something is playing, weighted roughly as the ear is: less bass, more treble."""
    weighted = highpass(sound, 60) + 0.6 * highpass(sound, 1700, order=1)
    powers = _block_powers(weighted, 0.4)
    return decibels(np.sqrt(powers[powers > powers.max() / 30].mean()))


def loudest_moment(sound):
    """The level in dBFS of the loudest tenth of a second."""
    return decibels(np.sqrt(_block_powers(sound, 0.1).max()))


def seam(loop):
    """The step from the last sample to the first, over the largest step within 10 ms of it. A click is over 1."""
    reach = samples(0.01)
    steps = np.abs(np.diff(np.concatenate([loop[-reach:], loop[:reach]]), axis=0)).max(axis=1)
    return steps[reach - 1] / np.delete(steps, reach - 1).max()


def inspect(sound, expected_length, loops):
    """A line of figures for a decoded file, and a list of what is wrong with it."""
    peak = decibels(np.abs(sound).max())
    figures = f"{len(sound) / RATE:6.2f} s  peak {peak:5.1f}  rms {decibels(rms(sound)):5.1f}"
    figures += f"  loudest {loudest_moment(sound):5.1f}"
    faults = []
    if len(sound) != expected_length:
        faults.append(f"decodes to {len(sound)} samples, not {expected_length}")
    if peak > HIGHEST_PEAK:
        faults.append("peaks too high")
    if loops:
        figures += f"  loudness {loudness(sound):5.1f}  seam {seam(sound):.2f}"
        if seam(sound) > ROUGHEST_SEAM:
            faults.append("clicks where it loops")
    elif decibels(np.abs(sound[[0, -1]]).max()) > LOUDEST_EDGE:
        faults.append("starts or ends with a click")
    return figures, faults
