"""What the effects are made of: air, knocks, metal, water and throats. `random` is a numpy generator."""

import numpy as np
from scipy import signal

import instruments
from dsp import RATE, bandpass, clock, curve, decay, lowpass, mix, resonate, samples, sine, swell, unit
from midi import Note


def noise(random, seconds, low, high):
    return unit(bandpass(random.standard_normal(samples(seconds)), low, high))


def wobble(random, seconds, rate):
    """A smooth random line between -1 and 1 that turns about `rate` times a second."""
    return unit(signal.resample(random.uniform(-1, 1, int(seconds * rate) + 3), samples(seconds)))


def burst(random, time_constant, low, high, attack=0.0005):
    seconds = 7 * time_constant + 3 * attack
    return noise(random, seconds, low, high) * decay(seconds, time_constant, attack)


def swept_noise(random, seconds, *centres, octaves=0.5):
    """A band of noise whose centre moves through (time, frequency) points."""
    frequencies, times, spectrum = signal.stft(random.standard_normal(samples(seconds)), RATE, nperseg=512)
    distance = np.log2((frequencies[:, None] + 1) / np.interp(times, *zip(*centres))) / octaves
    return unit(signal.istft(spectrum * np.exp(-(distance**2) / 2), RATE)[1][: samples(seconds)])


def whoosh(random, seconds, low, high):
    return swept_noise(random, seconds, (0, low), (0.6 * seconds, high), (seconds, low)) * swell(seconds)


def modes(*partials):
    """A struck object: (frequency, level, decay time) for each way in which it rings."""
    seconds = 7 * max(time for _, _, time in partials)
    turns = 2 * np.pi * clock(seconds)
    return sum(level * np.sin(turns * pitch) * decay(seconds, time, 0.0004) for pitch, level, time in partials)


def knock(random, pitch, time):
    """Wood or plastic."""
    ratios = [1, 1.59, 2.37, 3.41, 4.9]
    body = modes(*((pitch * ratio, 1 / ratio, time / ratio**0.7) for ratio in ratios))
    return mix((0, 1, body), (0, 0.6, burst(random, time / 4, pitch, min(pitch * 9, 10000))))


def clink(pitch, time):
    """Metal or glass."""
    overtones = [(pitch * 2.32, 0.45, time / 2), (pitch * 3.9, 0.2, time / 4)]
    return modes((pitch, 1, time), (pitch * 1.004, 0.5, time), *overtones)


def thump(pitch, time):
    seconds = 7 * time
    return sine(pitch * (1 + 0.7 * np.exp(-clock(seconds) / 0.012))) * decay(seconds, time, 0.002)


def crackle(random, seconds, per_second, low, high):
    """Grit, creases, drizzle: many tiny cracks, a few of them loud."""
    count = samples(seconds)
    cracks = (random.random(count) < per_second / RATE) * random.uniform(-1, 1, count) ** 3
    grain = burst(random, 0.0012, low, high)
    return unit(signal.oaconvolve(cracks, grain)[:count])


def bubble(pitch):
    """A bubble rises in pitch as it nears the surface, and a small one dies sooner."""
    seconds = 60 / pitch
    return sine(pitch * (1 + 0.9 * clock(seconds) / seconds)) * decay(seconds, seconds / 5)


def bubbles(random, seconds, count, low, high):
    pitches = np.exp(random.uniform(np.log(low), np.log(high), count))
    layers = [(random.uniform(0, seconds), random.uniform(0.3, 1) ** 2, bubble(pitch)) for pitch in pitches]
    return unit(np.pad(mix(*layers), (0, samples(seconds)))[: samples(seconds)])


def buzz(pitches, slope=1):
    """Every harmonic of a moving pitch up to 9 kHz, the nth at 1/n^slope."""
    count = min(60, int(9000 / pitches.max()))
    return unit(sum(sine(pitches * n) / n**slope for n in range(1, count + 1)))


def mouth(source, *formants):
    """Shapes a source with (frequency, level) resonances."""
    return unit(sum(level * resonate(source, frequency, 5) for frequency, level in formants))


def cry(random, seconds, *pitches, roughness=0.01):
    """Vocal folds following (time, frequency) points."""
    contour = curve(seconds, *pitches) * (1 + roughness * wobble(random, seconds, 140))
    return buzz(contour, 0.9) + 6 * roughness * lowpass(random.standard_normal(samples(seconds)), 4000)


def tune(instrument, *notes):
    """(start, length, MIDI pitch) for each note."""
    return instruments.play(instrument, [Note(start, start + length, pitch) for start, length, pitch in notes])
