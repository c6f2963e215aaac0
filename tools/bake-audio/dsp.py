"""Signals are numpy arrays at RATE: one value a sample for mono, one row of two for stereo. Times are seconds."""

import numpy as np
from scipy import ndimage, signal

RATE = 44100


def samples(seconds):
    return round(seconds * RATE)


def clock(seconds):
    return np.arange(samples(seconds)) / RATE


def gain(decibels):
    return 10 ** (decibels / 20)


def decibels(amplitude):
    return 20 * np.log10(np.maximum(amplitude, 1e-9))


def rms(sound):
    return np.sqrt(np.mean(sound**2))


def unit(sound):
    """The sound with its peak at 1."""
    return sound / np.abs(sound).max()


def curve(seconds, *points):
    """Straight lines through (time, value) points."""
    return np.interp(clock(seconds), *zip(*points))


def decay(seconds, time_constant, attack=0.001):
    time = clock(seconds)
    return fade((1 - np.exp(-time / attack)) * np.exp(-time / time_constant), 0, seconds / 5)


def swell(seconds):
    return np.hanning(samples(seconds))


def sine(frequencies):
    """A sine that follows one frequency a sample."""
    return np.sin(2 * np.pi * np.cumsum(frequencies) / RATE)


def fade(sound, rise, fall):
    faded = sound.copy()
    faded[: samples(rise)] *= np.sin(np.linspace(0, np.pi / 2, samples(rise))) ** 2
    faded[len(sound) - samples(fall) :] *= np.cos(np.linspace(0, np.pi / 2, samples(fall))) ** 2
    return faded


def _filtered(sound, kind, edges, order):
    return signal.sosfilt(signal.butter(order, edges, kind, fs=RATE, output="sos"), sound, axis=0)


def lowpass(sound, edge, order=2):
    return _filtered(sound, "lowpass", edge, order)


def highpass(sound, edge, order=2):
    return _filtered(sound, "highpass", edge, order)


def bandpass(sound, low, high, order=2):
    return _filtered(sound, "bandpass", (low, high), order)


def resonate(sound, frequency, sharpness):
    return signal.lfilter(*signal.iirpeak(frequency, sharpness, fs=RATE), sound)


def limit(sound, ceiling):
    """Turns the sound down smoothly around every peak that is over the ceiling."""
    width = samples(0.004) | 1
    needed = ceiling / np.maximum(ndimage.maximum_filter1d(np.abs(sound), width), ceiling)
    return sound * ndimage.uniform_filter1d(needed, width)


def mix(*layers):
    """Adds mono layers, each a (start, peak level, sound)."""
    total = np.zeros(max(samples(start) + len(sound) for start, _, sound in layers))
    for start, level, sound in layers:
        total[samples(start) : samples(start) + len(sound)] += level * unit(sound)
    return total


def reverberation(sound, seconds, seed=0):
    """What a room gives back of a mono sound: as loud as the sound, and darker as it dies away."""
    time = clock(seconds)
    noise = np.random.default_rng(seed).standard_normal(len(time))
    body = bandpass(noise, 180, 2500) * gain(-60 * time / seconds)
    air = bandpass(noise, 2500, 7000) * gain(-120 * time / seconds)
    response = fade(body + 0.5 * air, 0.025, 0)
    echo = signal.oaconvolve(sound, response)
    return echo * np.sqrt(np.sum(sound**2) / np.sum(echo**2))


def in_room(sound, seconds, wet):
    room = wet * reverberation(sound, seconds)
    room[: len(sound)] += sound
    return room
