"""Performs a score: each player alone, balanced by measured loudness, in one room, closed into a loop."""

import zlib
from dataclasses import replace
from itertools import groupby

import numpy as np

import instruments
import score as scores
from dsp import gain, highpass, lowpass, reverberation, samples
from measure import loudness

LOUDNESS = -23.5
REVERB_LEVEL = -10
TAIL_SECONDS = 8
LATEST_SECONDS = 0.01


def perform(path):
    score = scores.read(path)
    random = np.random.default_rng(zlib.crc32(path.stem.encode()))
    length = samples(score.beats * score.seconds_per_beat)
    stage = np.zeros((length + samples(TAIL_SECONDS), 2))
    for player in score.players:
        sound = instruments.play(player.instrument, _phrase(player, score, random))
        if player.mellow:
            sound = lowpass(sound, player.mellow)
        angle = (player.pan + 1) * np.pi / 4
        stage[: len(sound)] += np.outer(sound * gain(player.level - loudness(sound)), [np.cos(angle), np.sin(angle)])

    send = highpass(stage.mean(axis=1), 200)
    for channel in range(2):
        stage[:, channel] += gain(REVERB_LEVEL) * reverberation(send, score.room, seed=channel)[: len(stage)]
    stage = lowpass(highpass(stage, 35), 9000, order=1)

    # Whatever still rings after the last bar sounds under the first, as if the band had played on.
    loop, tail = stage[:length], stage[length:]
    loop[: len(tail)] += tail
    return loop * gain(LOUDNESS - loudness(loop))


def _phrase(player, score, random):
    """The player's notes in seconds, as hands would play them: voiced, swung, strummed and a little uneven."""

    def seconds(beat):
        return (beat // 1 + np.interp(beat % 1, [0, 0.5, 1], [0, score.swing, 1])) * score.seconds_per_beat

    played = []
    written = sorted((_voiced(note, player) for note in player.notes), key=lambda note: (note.start, note.pitch))
    for _, chord in groupby(written, key=lambda note: note.start):
        late = random.uniform(0, LATEST_SECONDS)
        force = player.touch * random.uniform(0.93, 1.05)
        for string, note in enumerate(chord):
            start = seconds(note.start) + late + string * player.strum
            end = max(seconds(note.end), start + 0.03)
            played.append(replace(note, start=start, end=end, velocity=_evened(note.velocity, force)))
    return _without_overlaps(played)


def _evened(velocity, force):
    """abc2midi leans hard on the first beat of every bar; this halves the difference."""
    return min(127, round((velocity + 85) / 2 * force))


def _voiced(note, player):
    if player.lowest:
        note = replace(note, pitch=int(player.lowest + (note.pitch - player.lowest) % 12))
    if player.pedal:
        note = replace(note, end=max(note.end, (note.start // player.pedal + 1) * player.pedal))
    return note


def _without_overlaps(notes):
    """A held note ends when its key is struck again, or its release would cut the new note short."""
    next_start, trimmed = {}, []
    for note in reversed(notes):
        trimmed.append(replace(note, end=min(note.end, next_start.get(note.pitch, np.inf))))
        next_start[note.pitch] = note.start
    return trimmed[::-1]
