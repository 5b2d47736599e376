"""Enemies."""

FIGURES = {}
